/*
 * Registers the shop's table and screen, then passes the catalogue on to PackBanners and
 * OfferPopups, so one call to Register covers the whole shop. Screen stacks three sections in one
 * scrolling list; Section makes the tab, heading, anchor and empty grid of each. ScreenShop
 * receives these with the templates for the cells, and a ScrollViewDetector receives the anchors.
 */
using Shop;

namespace Wildmarch.Content;

/// <summary>The shop's table, its screen and its popups.</summary>
public static class ShopContent
{
    /// <summary>
    /// The tabs start 4 units below the top bar and are 104 high, so 20 units stay free above the
    /// list.
    /// </summary>
    private const float ListTop = Kit.TopBarHeight + 128;
    private const float ListHeight = Display.Height - ListTop - Kit.BottomBarHeight;
    private const float CellWidth = 1016;
    private const float Gap = 20;

    /// <summary>
    /// (1016 - 20) / 2 = 498, so two gem cells and the gap are as wide as one pack cell.
    /// </summary>
    private static readonly Vector2 s_gemCell = new((CellWidth - Gap) / 2, ShopCells.GemHeight);

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(Import);
        catalogue.AddWindow(ScreenType.screen_shop, Screen);
        PackBanners.Register(catalogue);
        OfferPopups.Register(catalogue);
    }

    private static ShopConfigData Import()
    {
        var config = new ShopConfigData
        {
            _needConvertShopPackData = Tables.Read<ShopIAPCsv>("shop/packs"),
            _needConvertFirstPurchaseRewardData = [new() { rewards = Tables.Read<ResourceItemCsv2>("shop/first_purchase") }],
        };
        // The conversions come after the raw rows are assigned, since they are given nothing else
        // to work on.
        config.ConvertShopPackData();
        config.ConvertFirstPurchaseRewardData();
        return config;
    }

    private static SceneObject Screen() => Kit.Screen("shop", root =>
    {
        root.Balances();
        var tabRow = root.Row(Place.TopBand(104, Kit.TopBarHeight + 4, 32), spacing: 16, share: true);
        // The side padding is half of what CellWidth leaves of the display, which centres the
        // column.
        var list = root.ScrollList(Place.TopBand(ListHeight, ListTop), spacing: Gap, padding: (Display.Width - CellWidth) / 2);
        // Section appends to both the tab row and the list, so the order of these three calls is
        // the order on screen. The anchors and dayQuestBtn below repeat it and must change with
        // it.
        var special = Section(
            tabRow, list, "shop_section_special", "special_offer", Tone.Red, 1, new(CellWidth, ShopCells.PackHeight));
        var packs = Section(tabRow, list, "shop_section_packs", "gift", Tone.Blue, 1, new(CellWidth, ShopCells.PackHeight));
        var gems = Section(tabRow, list, "shop_section_gems", "sparkle", Tone.Purple, 2, s_gemCell);
        UiRect[] anchors = [special.Anchor, packs.Anchor, gems.Anchor];
        root.Add(new ScrollViewDetector { scrollRect = list, viewport = list.Viewport, items = anchors });

        // One template serves both the special and the ordinary packs, so a change to it shows in
        // both sections.
        var packSample = new Template<ShopPackElement>(() => ShopCells.Pack(Kit.Cell("pack", CellWidth, ShopCells.PackHeight)));
        return new ScreenShop
        {
            ageScroll = list,
            dayQuestBtn = [special.Tab, packs.Tab, gems.Tab],
            specialPack = special.Tab.clickBtn,
            rectSpecialPack = special.Anchor,
            rectParentSpecialPack = special.Cells,
            specialPackSample = packSample,
            pack = packs.Tab.clickBtn,
            rectPack = packs.Anchor,
            rectParentShopPack = packs.Cells,
            packSample = packSample,
            gemPack = gems.Tab.clickBtn,
            rectGemPack = gems.Anchor,
            rectParentShopGem = gems.Cells,
            packGemSample = ShopCells.GemSample(s_gemCell.X),
        };
    });

    private static (TabShopButton Tab, UiRect Anchor, UiRect Cells) Section(
        UiRect tabRow, ScrollView list, string key, string icon, Tone tone, int columns, Vector2 cell)
    {
        // The width is 0 because the row shares its width out among the tabs.
        var (button, marker, _) = tabRow.Tab(key, Place.Sized(0, 104), Tone.Gold);
        var heading = list.Content.Node(key, Place.Sized(0, 120));
        heading.Image(Theme.Pill, Place.MiddleBand(14, 4));
        heading.Panel(Theme.Ribbon(tone), Place.Center(520, 120))
            .IconAndText(Kit.Art(icon), key, TextLook.Outlined(52), Place.Fill(new Edges(20, 18, 20, 4)));

        // With this point in the middle of the view, the heading is at its top.
        var anchor = heading.Node("anchor", Place.Top(0, 0, 0, ListHeight / 2 - Gap));
        // Starts empty. Centring the last row matters for the gems: with five in two columns, the
        // fifth stands in the middle.
        var cells = list.Content.Grid(Place.Sized(0, 0), columns, cell, Gap, centerLastRow: true);
        return (button.Rect.Add(new TabShopButton { clickBtn = button, activeObj = marker }), anchor, cells);
    }
}
