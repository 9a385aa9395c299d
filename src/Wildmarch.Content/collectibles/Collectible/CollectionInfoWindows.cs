/*
 * Registers the tab row under the collection screens and the four modals opened from them: summon
 * odds and summed effects, one of each for balls and for cards. Register hands the catalogue
 * builder functions, so nothing is laid out until a window is asked for. The ball and card
 * versions share their layout helpers and differ in the class that gets bound, the title key and
 * the starting height. The builders only place parts and pass them to that class; pictures,
 * percentages and effect texts are left for it to fill. Modals with a varying number of rows also
 * get a FitsRows, which resizes their panel.
 */
using Ball;
using Card;
using Collectible;
using Notification;
using UnlockFeature;

namespace Wildmarch.Content;

/// <summary>What surrounds the two collection screens: their tabs, the summon odds and the sums of the owned effects.</summary>
public static class CollectionInfoWindows
{
    /// <summary>
    /// The height for seven rows. AroundRates is worked back from it: 1150 - 7 * 109 - 6 * 12 =
    /// 315, so changing this height alone changes the space around the rows on every page, not the
    /// number of rows.
    /// </summary>
    private const float RateHeight = 1150;
    private const float RateRowHeight = 109;
    private const float RateSpacing = 12;

    /// <summary>The panel's height besides its rows: the frame, the page's title and the hollow's margins.</summary>
    private const float AroundRates = RateHeight - 7 * RateRowHeight - 6 * RateSpacing;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddWindow(ActivityType.activity_upgrade_functions, Tabs);
        catalogue.AddWindow(ModalType.modal_ball_rate, () => Kit.Modal("summon_odds", RateHeight, frame => new ModalBallRate
        {
            elementSample = new(RateRow),
            elementParent = RateList(frame),
            levelSummonTxt = PageTitle(frame),
            btnPre = PreviousButton(frame),
            btnNext = NextButton(frame),
            btnClose = frame.CloseButton(),
        }));
        catalogue.AddWindow(ModalType.modal_card_rate, () => Kit.Modal("summon_odds", RateHeight, frame => new ModalCardRate
        {
            elementSample = new(RateRow),
            elementParent = RateList(frame),
            levelSummonTxt = PageTitle(frame),
            btnPre = PreviousButton(frame),
            btnNext = NextButton(frame),
            btnClose = frame.CloseButton(),
        }));
        catalogue.AddWindow(ModalType.modal_ball_total_buffs, () =>
            TotalBuffs("ball_buffs_detail", 720, effects => new ModalBallTotalBuffs { contentTxt = effects }));
        catalogue.AddWindow(ModalType.modal_card_total_buffs, () =>
            TotalBuffs("card_buffs_detail", 1080, effects => new ModalCardTotalBuffs { contentTxt = effects }));
    }

    private static SceneObject Tabs() => Kit.Window(root =>
    {
        // The row spans 44 to 140 above the bottom bar. CollectionScreens.Foot reserves 156 there,
        // which leaves a gap of 16, so the two must be changed together.
        var row = root.Row(Place.BottomBand(96, Kit.BottomBarHeight + 44));
        return new ActivityUpgradeFunctions
        {
            // The tutorial's hands point at the outer ends, from above, clear of the prices over the tabs.
            cardBtn = Tab(row, "cards", pivotX: 0.06f).Badged(
                NotificationType.card_can_enhance, NotificationType.choice_chest_card_can_use,
                NotificationType.mimic_chest_card_can_use),
            ballBtn = Tab(row, "balls", pivotX: 0.94f).Locked(FeatureType.ball, lockX: -104).Badged(
                NotificationType.ball_can_enhance, NotificationType.choice_chest_ball_can_use,
                NotificationType.mimic_chest_ball_can_use),
            tutorialHand = root.TutorialHand(),
        };
    });

    private static UpgradeFunctionButton Tab(UiRect row, string key, float pivotX)
    {
        // The pivot is a fraction of the tab's 330 by 96: 0.06 lies about 20 in from the left end
        // and 0.94 about 20 in from the right one.
        var (button, marker, _) = row.Tab(key, Place.Sized(330, 96).PivotAt(pivotX, 0.04f));
        return button.Rect.Add(new UpgradeFunctionButton { clickBtn = button, activeObj = marker });
    }

    private static Label PageTitle(ModalFrame frame) => frame.Body.Label(TextLook.Ink(56), Place.Top(420, 108));

    /// <summary>
    /// The title is 420 wide and centred, so it reaches 210 to either side. An arrow 130 wide at
    /// 290 begins at 225, which leaves 15 between them; a wider title needs both arrows moved.
    /// </summary>
    private static ButtonExtent PreviousButton(ModalFrame frame) =>
        frame.Body.IconButton("arrow_left", Tone.Blue, Place.Top(130, 108, -290));

    private static ButtonExtent NextButton(ModalFrame frame) =>
        frame.Body.IconButton("arrow_right", Tone.Blue, Place.Top(130, 108, 290));

    /// <summary>The panel grows and shrinks with the page, which has a row for each rarity that can be drawn.</summary>
    private static UiRect RateList(ModalFrame frame)
    {
        // The inset of 130 at the top keeps the hollow clear of the title and arrows, which are
        // 108 high. This inset and the margin of 18 are part of what AroundRates has to cover.
        var list = frame.Body.Panel(Theme.Hollow, Place.Fill(new Edges(0, 0, 0, 130))).Column(Place.Fill(18), RateSpacing);
        // The row height and spacing given here must match RateRow and the column, or the panel no
        // longer fits its rows. A page of five rows needs 315 + 5 * 109 + 4 * 12 = 908. The top is
        // kept because the title and arrows hang from it and should stay put while paging.
        frame.Root.Add(new FitsRows(frame.Panel, list, RateRowHeight, RateSpacing, AroundRates, keepsTop: true));
        return list;
    }

    private static RateElement RateRow()
    {
        // Across the 876, the swatch ends at 116, the name runs from 134 to 534 and the value from
        // 576 to 836.
        var row = Kit.Cell("rate", 876, RateRowHeight).Backed(Theme.Card);
        var swatch = row.Image(null, Place.Left(90, 90, 26));
        // Scaling the swatch rather than shrinking its place also shrinks the star inside it, and
        // leaves the layout numbers as they are.
        swatch.Rect.LocalScale = new Vector3(0.85f);
        swatch.Rect.Icon("star", Place.Fill(new Edges(18, 22, 18, 14)));
        return row.Add(new RateElement
        {
            iconRarity = swatch,
            rarityTxt = row.Label(TextLook.Ink(48).Left, Place.Left(400, 80, 134)),
            valueTxt = row.Label(TextLook.Ink(48).Right, Place.Right(260, 80, 40)),
        });
    }

    /// <summary>
    /// Builds either modal of summed effects. The caller's bind wraps the finished effect list in
    /// its own window class, which is the only thing the layout does not know.
    /// </summary>
    private static SceneObject TotalBuffs(string key, float height, Func<EffectRows, ModalTotalBuffs> bind) =>
        Kit.Modal("total_buffs", height, frame =>
        {
            const float stageHeight = 290;
            var stage = frame.Body.Spotlight(Place.TopBand(stageHeight), raysX: -280);
            stage.Fighter(102, level: 5, Place.Left(190, 190, 80, -26));
            stage.Text(key, TextLook.Outlined(38).Wrapped.Left, Place.Right(520, 240, 36));
            var column = frame.Body.Column(Place.Fill(new Edges(0, 0, 0, stageHeight + 16)), ItemViews.EffectRowSpacing);
            // The second argument is all the height that is not rows: 148 for the frame and the
            // column's top inset of 306, together 454. Four rows then need 454 + 4 * 96 + 3 * 12 =
            // 874. A change to the column's inset has to be repeated here.
            frame.FitsEffectRows(column, 148 + stageHeight + 16);
            frame.AddDismissButton();
            return bind(ItemViews.EffectList(column));
        });
}
