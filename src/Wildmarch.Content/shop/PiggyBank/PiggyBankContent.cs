/*
 * Builds the piggy bank's two windows and gives the catalogue the factories for them and for the
 * table of levels and bonuses. Register passes lambdas and methods, so the tables are read and the
 * scenes built only when those run. Window lays out the bank and hands its parts to
 * ModalPiggyBank, with Bonus as the template for the cells of the bonus list. Guide is a fixed
 * page of four steps with only a close button to bind. ForPiggyBank stands apart from both: it
 * decorates a button that already exists.
 */
using PiggyBank;

namespace Wildmarch.Content;

/// <summary>The piggy bank's table, its windows and its button on the main menu.</summary>
public static class PiggyBankContent
{
    /// <summary>
    /// The bar is drawn at this width and the modal receives the same number as totalLength, so a
    /// position worked out from that length falls on the drawn bar.
    /// </summary>
    private const float BarLength = 840;
    private const float Height = 1440;

    // The list shows three whole cells, so that a cell centred in it never ends at its edge.
    private const float BonusListWidth = 892;
    private const float BonusSpacing = 14;
    private const float BonusPadding = 8;
    /// <summary>
    /// (892 - 16 - 28) / 3 is about 282.7, so three cells, the two gaps between them and the
    /// padding at both ends use up the list's width exactly.
    /// </summary>
    private const float BonusWidth = (BonusListWidth - 2 * BonusPadding - 2 * BonusSpacing) / 3;

    private static readonly Sprite s_ground = PackArt.Ground("piggy_ground", "#7fd6ff", "#3fb52e");

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(() => new PiggyBankConfigData(
            Tables.Read<PiggyBankConfigCsv>("piggy_bank/levels"), Tables.Read<PiggyBankBonusRewardCsv>("piggy_bank/bonuses")));
        catalogue.AddWindow(ModalType.modal_piggy_bank, Window);
        catalogue.AddWindow(ModalType.modal_piggy_bank_guild, Guide);
    }

    /// <summary>Adds the hopping gems and the label of a full bank to a button at the left edge.</summary>
    public static ButtonExtent ForPiggyBank(this ButtonExtent button)
    {
        // A start is not applied to the picture here. GemIcon places its gem at the button's
        // middle, hidden, and passes the start on in _firstPosition, so one entry in this array
        // makes one gem.
        Vector3[] starts = [new(130, 50, 0), new(165, 0, 0), new(125, -45, 0)];
        button.Rect.Add(new PiggyBankButtonCanPurchase
        {
            statusTxt = button.Rect.Text("piggy_full", TextLook.Outlined(32).Gold, Place.Bottom(120, 44, 0, 24)),
            gemIcons = [.. starts.Select(start => GemIcon(button.Rect, start))],
        });
        return button;
    }

    private static PiggyGemIcon GemIcon(UiRect button, Vector3 start) =>
        button.Image(Kit.Art(MoneyType.gem), Place.Center(56, 56)).Hidden().Rect.Add(new PiggyGemIcon { _firstPosition = start });

    private static SceneObject Window() => Kit.Modal("piggy_bank", Height, frame =>
    {
        var body = frame.Body;
        // The rays are moved 200 units left to sit behind the bank, whose picture is at -210.
        var stage = body.Stage(s_ground, Place.TopBand(PackArt.StageHeight), raysX: -200);
        stage.Prop(Kit.Art("piggy_bank"), 340, -210, 4, 4).Prop(LoadIconService.LoadShopIcon("gem_2"), 130, -360, -110)
            .Prop(Kit.Art("sparkle"), 60, -370, 110);
        var saving = stage.Image(Theme.Pill, Place.Right(380, 140, 50, 10)).Rect;
        stage.Text("piggy_pitch", TextLook.Outlined(32), Place.BottomRight(440, 50, 20, 56));

        var bar = body.Bar(Tone.Gold, Place.Top(BarLength, 56, 0, 496));
        // A node without size at the bar's left end. The tick and the flag are its children, so
        // moving minGemRect along the bar carries both.
        var marker = bar.Rect.Node("minimum", Place.Left(0, 0));
        // The tick reaches from -30 to 54 around the marker's middle. That crosses the 56 high
        // bar, which spans -28 to 28, and runs 10 units into the flag, which spans 44 to 108.
        marker.Image(Theme.BarTrack, Place.Center(14, 84, 0, 12));
        var flag = marker.Image(Theme.Tile(Tone.Green), Place.Center(170, 64, 0, 76)).Rect;
        var limit = body.Row(Place.TopBand(60, 572), spacing: 14);
        limit.InlineText("piggy_next_capacity", TextLook.Muted(34), 56);
        var oldValue = limit.InlineText(null, TextLook.Ink(42), 56);
        // The row is filled in the order of the calls. The new value is added in the initializer
        // below, after this arrow, and so reads as old, arrow, new.
        limit.Icon("arrow_right", Place.Sized(48, 48));

        var bonuses = body.Panel(Theme.Hollow, Place.BottomBand(470));
        bonuses.Text("piggy_bonuses", TextLook.Ink(38), Place.TopBand(56, 14));
        var list = bonuses.ScrollList(Place.Bottom(BonusListWidth, 390, 0, 10), Axis.Horizontal, BonusSpacing, BonusPadding);
        // The initializer also creates parts of the scene, from top to bottom, so the order of its
        // lines decides what is added later and lies above what.
        return new ModalPiggyBank
        {
            levelText = stage.Label(TextLook.Outlined(54), Place.TopRight(380, 72, 50, 32)),
            currentValueText = saving.IconAndText(Kit.Art(MoneyType.gem), null, TextLook.Outlined(80).Gold, Place.Fill(10)).Label,
            inforBtn = stage.ImageButton(Kit.Art("info"), Place.TopLeft(80, 80, 16, 16)),
            progressFill = bar.Fill,
            minGemRect = marker,
            totalLength = BarLength,
            minValueText = flag.IconAndText(Kit.Art("flag"), null, TextLook.Outlined(34), Place.Fill(4)).Label,
            maxValueText = bar.Rect.Label(TextLook.Outlined(36).Right, Place.Right(120, 52, 20)),
            oldValueText = oldValue,
            newValueText = limit.InlineText(null, TextLook.Ink(42).In(Color.Hex(Palette.Green.Lip)), 56),
            purchaseBtn = body.Button("take", Tone.Green, Place.Top(440, 132, 0, 656)),
            scroll = list,
            bonusParent = list.Content,
            bonusSample = new(Bonus),
            closeBtn = frame.CloseButton(),
        };
    });

    private static PiggyBankBonusRewardElement Bonus()
    {
        var cell = Kit.Cell("bonus", BonusWidth, 370).Backed(Theme.Card);
        var rewards = cell.Row(Place.TopBand(140, 86), spacing: 8);
        // The tap area covers the label and the rewards down to 230. The claim button starts at
        // 370 - 22 - 104 = 244, so a tap on one does not land on the other.
        var preview = cell.TapArea(Place.TopBand(230));
        var claim = cell.Button("claim", Tone.Green, Place.BottomBand(104, 22, 36));
        // The cover is a child of the claim button and 2 units larger on every side. It can be
        // seen only while the button's own object is shown.
        var claimed = claim.Rect.Image(Theme.Sand, Place.Fill(-2)).Hidden();
        claimed.Rect.Icon("check", Place.Center(80, 80));
        return cell.Add(new PiggyBankBonusRewardElement
        {
            levelText = cell.Label(TextLook.Ink(40), Place.TopBand(56, 18, 20)),
            rewardsArea = rewards,
            rewardExample = Kit.RewardSample(128),
            btnPreview = preview,
            btnCheckin = claim,
            claimedGo = claimed.Object,
        });
    }

    // As large as the bank's window, which it covers whole, so that the two never read as one.
    private static SceneObject Guide() => Kit.Modal("piggy_guide", Height, frame =>
    {
        var stage = frame.Body.Stage(s_ground, Place.TopBand(PackArt.StageHeight), raysX: 0);
        stage.Prop(Kit.Art("piggy_bank"), 340, 0, 4, 4).Prop(LoadIconService.LoadShopIcon("gem_2"), 130, -150, -110)
            .Prop(Kit.Art("sparkle"), 60, 170, 110);
        // The column starts 20 units below the stage. Four panels of 210 with three gaps of 14
        // take 882 units, so it ends at 1286, inside the window's 1440.
        var steps = frame.Body.Column(Place.Fill(new Edges(0, 0, 0, PackArt.StageHeight + 20)), spacing: 14);
        (string Icon, Tone Tone)[] pictures =
            [("battle", Tone.Red), ("flag", Tone.Green), ("piggy_bank", Tone.Blue), ("gift", Tone.Gold)];
        // The index counts from 0 and the texts from 1, so the first picture goes with
        // piggy_guide_1. A fifth picture would need a text piggy_guide_5.
        foreach (var (index, (icon, tone)) in pictures.Index())
        {
            var step = steps.Panel(Theme.Card, Place.Sized(0, 210));
            step.Panel(Theme.Tile(tone), Place.Left(158, 158, 20)).Icon(icon, Place.Fill(14));
            step.Text($"piggy_guide_{index + 1}", TextLook.Ink(38).Left.Wrapped, Place.Fill(new Edges(204, 14, 24, 14)));
        }

        return new ModalPiggyBankGuide { closeBtn = frame.CloseButton() };
    });
}
