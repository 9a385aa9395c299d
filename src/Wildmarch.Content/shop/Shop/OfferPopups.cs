/*
 * Builds the popups that sell packs, gems or the removal of ads, and registers a factory for each
 * window type. The key, card and ball popups differ only in title and modal class, so they go
 * through OnePack, which takes a function that binds the finished parts. CaptionedPack, Stage and
 * Rewards are the shared building blocks, and OfferTab makes the tab templates of the special
 * offer. The methods lay out a frame and fill the fields of a modal object; what the popup then
 * shows is up to that modal.
 */
using Shop;

namespace Wildmarch.Content;

/// <summary>The popups that offer packs outside the shop screen.</summary>
public static class OfferPopups
{
    private const float WidePanel = 1020;
    /// <summary>
    /// Sizes both the tabs and the plate they lie on, which is 44 units higher, so the two change
    /// together.
    /// </summary>
    private const float TabHeight = 250;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddWindow(ModalType.modal_special_offer, SpecialOffer);
        catalogue.AddWindow(ModalType.modal_remove_ads_sale, RemoveAdsSale);
        catalogue.AddWindow(ModalType.modal_first_purchase, FirstPurchase);
        catalogue.AddWindow(ModalType.modal_suggest_gem, SuggestGem);
        catalogue.AddWindow(ModalType.modal_suggest_key, () =>
            OnePack("offer_keys", (close, cell) => new ModalSuggestKey { closeBtn = close, packElement = cell }));
        catalogue.AddWindow(ModalType.modal_card_first_sale, () =>
            OnePack("offer_cards", (close, cell) => new ModalCardFirstSale { closeBtn = close, specialPackElement = cell }));
        catalogue.AddWindow(ModalType.modal_ball_first_sale, () =>
            OnePack("offer_balls", (close, cell) => new ModalBallFirstSale { closeBtn = close, specialPackElement = cell }));
    }

    /// <summary>
    /// The title key also names the caption: offer_keys needs a second text, offer_keys_detail. The
    /// close button is created before the pack, because C# evaluates arguments from left to right.
    /// </summary>
    private static SceneObject OnePack(string titleKey, Func<Button, ShopPackElement, Modal> bind) =>
        Kit.Modal(titleKey, 660, width: WidePanel, bind: frame => bind(frame.CloseButton(), CaptionedPack(frame, titleKey)));

    /// <summary>
    /// The caption takes the top 60 units and the pack runs from 80 to 500, so whatever a popup
    /// adds must start below 500.
    /// </summary>
    private static ShopPackElement CaptionedPack(ModalFrame frame, string titleKey)
    {
        frame.Body.Text($"{titleKey}_detail", TextLook.Muted(34), Place.TopBand(60));
        return frame.Body.PackCell(Place.TopBand(ShopCells.PackHeight, 80));
    }

    private static SceneObject SpecialOffer() => Kit.Modal("offer_special", 970, width: WidePanel, bind: frame =>
    {
        var plate = frame.Body.Panel(Theme.Hollow, Place.BottomBand(TabHeight + 44));
        var tabs = plate.ScrollList(Place.Fill(new Edges(10, 0)), Axis.Horizontal, spacing: 12);
        // Works on the list's content through the LineLayout found there, so the list has to exist
        // first and its content must carry that layout. The plateMargin of 10 repeats the inset
        // given to the list above.
        tabs.Viewport.Add(new CentresWhenShort
        {
            scroll = tabs,
            line = tabs.Content.Object.Get<LineLayout>()!,
            padding = 8,
            plate = plate,
            plateMargin = 10,
        });
        return new ModalSpecialOffer
        {
            closeBtn = frame.CloseButton(),
            specialPackElement = CaptionedPack(frame, "offer_special"),
            scroll = tabs,
            rectParentSpecialTab = tabs.Content,
            tabSpecialOfferSample = OfferTab(Kit.Art("crown")),
            tabSpecialTimelineOfferSample = OfferTab(Kit.Art("timeline")),
            tabCardSaleSample = OfferTab(LoadIconService.LoadChoiceChestCard((int)RarityType.rare)),
            tabBallSaleSample = OfferTab(LoadIconService.LoadChoiceChestBall((int)RarityType.rare)),
        };
    });

    /// <summary>
    /// The icon is looked up by the caller when the window is built. The lambda makes a new tab
    /// from it each time the template runs.
    /// </summary>
    private static Template<TabSpecialOfferButton> OfferTab(Sprite? icon) => new(() =>
    {
        var tab = Kit.Cell("offer tab", 219, TabHeight).Backed(Theme.Tile(Tone.Purple));
        // Added before the icon and the texts, so that the gold tile hides the purple ground but
        // nothing else when it is shown.
        var marker = tab.Image(Theme.Tile(Tone.Gold), Place.Fill());
        tab.Image(icon, Place.Top(112, 112, 0, 12));
        return tab.Add(new TabSpecialOfferButton
        {
            clickBtn = tab.Add(new ButtonExtent()),
            activeObj = marker.Object,
            nameText = tab.Label(TextLook.Outlined(28).Wrapped, Place.BottomBand(76, 56, 10)),
            remainTimeUI = tab.Image(Theme.Pill, Place.BottomBand(42, 14, 18))
                .Rect.Countdown(TextLook.Outlined(28).Gold, Place.Fill()),
        });
    });

    private static SceneObject RemoveAdsSale() => Kit.Modal("offer_no_ads", 1120, frame =>
    {
        var stage = Stage(frame, Tone.Gold, 440);
        stage.Icon("no_ads", Place.Left(320, 320, 30)).Pulsing();
        // Counts from 1 because the number is part of the text key, offer_no_ads_perk_1 to
        // offer_no_ads_perk_3.
        for (var perk = 1; perk <= 3; perk++)
        {
            // The tops come to 48, 164 and 280, which leaves gaps of 20 between pills 96 high. The
            // last ends at 376 in a stage 424 high inside its border, so 48 units stay free above
            // and below.
            var line = stage.Image(Theme.Pill, Place.TopRight(530, 96, 20, 116 * perk - 68)).Rect;
            line.Icon("check", Place.Left(60, 60, 18));
            line.Text($"offer_no_ads_perk_{perk}", TextLook.Outlined(36).Left, Place.Fill(new Edges(90, 4, 14, 4)));
        }

        var take = frame.Body.BlankButton(Tone.Green, Place.Bottom(520, 140)).Shining();
        return new ModalRemoveAdsSale
        {
            closeBtn = frame.CloseButton(),
            moduleShowRewards = Rewards(frame, 464),
            remainTimeUI = frame.Body.TimePill(Place.Bottom(440, 72, 0, 166)),
            purchaseBtn = take,
            priceTxt = take.Caption(null).Label,
        };
    });

    private static SceneObject FirstPurchase() => Kit.Modal("offer_first_pack", 1180, frame =>
    {
        var stage = Stage(frame, Tone.Purple, 500);
        // Read when the window is built. The one id picks both the picture and the name text, so
        // they cannot disagree.
        var cardId = PlayerService.ShopService.GetCardIdFromFirstPurchase();
        stage.Node("card", Place.Left(400, 400)).Card(cardId, 0, 0, 7, scale: 1.25f);
        stage.Text($"card_{cardId}", TextLook.Outlined(56), Place.TopRight(470, 76, 28, 196));
        // Shares the name's axis: 173 + 90 and 28 + 235 both lie 263 units from the right edge. It
        // ends at 196, where the name begins.
        stage.Icon("first_gift", Place.TopRight(180, 180, 173, 16)).Pulsing();
        var effects = stage.Image(Theme.Pill, Place.BottomRight(470, 170, 28, 30)).Rect;
        frame.Body.Text("offer_first_pack_detail", TextLook.Ink(38), Place.TopBand(70, 514));
        // Both buttons get this one place, so the modal has to show one at a time. With both
        // visible, goToBtn, added later, would cover claimBtn.
        var action = Place.Bottom(560, 140);
        return new ModalFirstPurchase
        {
            closeBtn = frame.CloseButton(),
            desTxt = effects.Label(TextLook.Outlined(48).Gold.Wrapped, Place.Fill(14)),
            moduleShowRewards = Rewards(frame, 604),
            claimBtn = frame.Body.Button("claim", Tone.Green, action),
            goToBtn = frame.Body.Button("shop_go_to", Tone.Gold, action, icon: "shop").Shining(),
        };
    });

    private static SceneObject SuggestGem() => Kit.Modal("offer_gems", 1220, frame =>
    {
        // Used for the sample and for the grid's cells, which must agree or the content would not
        // fit its cell.
        const float cellWidth = 436;
        frame.Body.Balance(MoneyType.gem, Place.Top(270, 68, 0, 8));
        return new ModalSuggestGem
        {
            closeBtn = frame.CloseButton(),
            shopGemElementSample = ShopCells.GemSample(cellWidth),
            rectParentShopGem = frame.Body.Panel(Theme.Hollow, Place.Fill(new Edges(0, 0, 0, 100)))
                .ScrollGrid(Place.Fill(new Edges(0, 6)), 2, new Vector2(cellWidth, ShopCells.GemHeight)).Content,
        };
    });

    /// <summary>A coloured ground with turning rays at the top of the popup.</summary>
    private static UiRect Stage(ModalFrame frame, Tone tone, float height)
    {
        // Returns the masked inner rectangle, which is 8 units smaller on each side. Callers'
        // offsets count from there, and a height of 440 leaves 424.
        var stage = frame.Body.Panel(Theme.Tile(tone), Place.TopBand(height)).Masked("stage", Place.Fill(8));
        // The centre of the rays is 450 - 255 = 195 units from the left, close behind the picture
        // that both callers put there, at 190 and 200.
        stage.Rays(Color.White.WithAlpha(0.7f), Place.Left(900, 900, -255));
        return stage;
    }

    private static ModuleShowItemRewards Rewards(ModalFrame frame, float top) =>
        frame.Body.Panel(Theme.Hollow, Place.TopBand(240, top)).RewardList(Place.MiddleBand(0), cellSize: 190, columns: 4);
}
