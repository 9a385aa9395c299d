/*
 * Registers the starter packs' table, an atlas of their backgrounds and the window that sells
 * them. The s_packs array drives the rest: its order sets the order of the tabs, glows and day
 * plates, and a background's name doubles as the product id. Window builds the scene with Tab for
 * each pack and Day for each entry of StarterPackConstant.Days, then hands the parts to
 * ModalStarterPack.
 */
using StarterPack;

namespace Wildmarch.Content;

/// <summary>The starter packs' table and their window.</summary>
public static class StarterPackContent
{
    /// <summary>In the packs' order.</summary>
    private static readonly (Sprite Background, Tone Tone)[] s_packs =
    [
        (StarterArt.Camp("starter_scout"), Tone.Green),
        (StarterArt.Lookout("starter_ranger"), Tone.Blue),
        (StarterArt.Keep("starter_champion"), Tone.Red),
    ];

    /// <summary>
    /// Static fields are initialized in the order they are written, so this one has to stay below
    /// s_packs. A glow has the same index as its pack.
    /// </summary>
    private static readonly Sprite[] s_glows = [.. s_packs.Select(pack => StarterArt.Glow(pack.Tone))];

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(Import);
        catalogue.Add(ResourcePathConstant.STARTER_PACK_ATLAS, () => new SpriteAtlas(s_packs.Select(pack => pack.Background)));
        catalogue.AddWindow(ModalType.modal_starter_pack, Window);
    }

    private static StarterPackConfigData Import()
    {
        var rows = Tables.Read<StarterPackConfigCsv>("starter_pack/packs");
        var config = new StarterPackConfigData { _needConvertStarterPackConfigData = rows };
        // Needs the raw rows, so it runs after they are assigned.
        config.ConvertStarterPackConfigData();
        return config;
    }

    private static SceneObject Window() => Kit.Modal(null, 1480, frame =>
    {
        var body = frame.Body;
        var tabs = body.Row(Place.TopBand(104), spacing: 14, share: true);
        var picture = body.Image(null, Place.Top(StarterArt.Width, StarterArt.Height, 0, 120));
        // Added before the pack and the fighters so that it lies behind them. Spin sits on the
        // glow's own rectangle, so they do not turn with it.
        var glow = picture.Rect.Image(null, Place.Center(400, 400));
        glow.Rect.Add(new Spin());
        picture.Rect.Prop(Kit.Art("starter_pack"), 260, 0, -20, -5)
            .Fighter(102, 2, 190, -190, -95).Fighter(101, 3, 190, 190, -95);
        // Has room for three days: 3 * 188 + 2 * 12 = 588 of 590 units. A fourth row would run
        // over the line and button below.
        var days = body.Column(Place.TopBand(590, 576), spacing: 12);

        // The take button lies over this line until the pack is taken.
        body.Text("starter_taken", TextLook.Muted(32).Wrapped, Place.Bottom(400, 100, 0, 16));
        return new ModalStarterPack
        {
            nameTxt = frame.Title,
            imageBg = picture,
            imageGlow = glow,
            glowSprites = s_glows,
            tabButtons = [.. s_packs.Select(pack => Tab(tabs, pack.Background.Name))],
            listDailyReward = [.. StarterPackConstant.Days.Select(day => Day(days, day))],
            purchaseBtn = body.Button("take", Tone.Green, Place.Bottom(440, 132)).Shining(),
            btnClose = frame.CloseButton(),
        };
    });

    /// <summary>
    /// The id comes from the background's name and also forms the text key, so starter_scout needs
    /// a text starter_scout_tab. Renaming a background changes all of these.
    /// </summary>
    private static StarterPackTabButton Tab(UiRect tabs, string productId)
    {
        var (button, marker, _) = tabs.Tab($"{productId}_tab", Place.Sized(0, 104), Tone.Gold);
        return button.Rect.Add(new StarterPackTabButton
        {
            productId = productId,
            clickBtn = button,
            activeObj = marker,
            notiGo = button.Rect.RedDot(Place.TopRight(48, 48, -6, -10)).Object,
        });
    }

    private static StarterPackDailyReward Day(UiRect days, int day)
    {
        var row = days.Panel(Theme.Card, Place.Sized(0, 188));
        var plate = row.Image(Theme.Tile(Tone.Green), Place.Left(160, 148, 20));

        // The lock shows while none of the three that cover it does.
        var status = row.Node("status", Place.Right(240, 108, 22));
        // Lies 8 units inside the status area, while the covers fill it, so any one of them hides
        // the lock completely.
        status.Image(Theme.Hollow, Place.Fill(8)).Rect.Icon("lock", Place.Center(64, 64));
        var claimed = status.Image(Theme.Sand, Place.Fill());
        claimed.Rect.Icon("check", Place.Center(80, 80));
        // The countdown component is added to this cover itself and not to a child, so
        // timeRemainUI stands for the whole plate and not just its label.
        var waiting = status.Image(Theme.Sand, Place.Fill()).Rect;
        // The plate starts out green, and bgSprites holds one tile per pack in the order of
        // s_packs, so the index of a pack also picks its plate.
        return row.Add(new StarterPackDailyReward
        {
            day = day,
            bg = plate,
            bgSprites = [.. s_packs.Select(pack => Theme.Tile(pack.Tone))],
            nameTxt = plate.Rect.Label(TextLook.Outlined(44), Place.Fill(10)),
            moduleShowRewards = row.RewardRow(Place.Left(450, 140, 196), spacing: 8),
            claimedGo = claimed.Object,
            timeRemainUI = waiting.Add(new TimeRemainUI { timeRemain = waiting.Label(TextLook.Ink(40), Place.Fill(14)) }),
            btnClaim = status.Button("claim", Tone.Green, Place.Fill()),
        });
    }
}
