using Ball;
using Card;
using Collectible;
using Notification;
using UnlockFeature;

namespace Wildmarch.Content;

/// <summary>What surrounds the two collection screens: their tabs, the summon odds and the sums of the owned effects.</summary>
public static class CollectionInfoWindows
{
    private const float RateHeight = 1150;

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
            TotalBuffs("ball_buffs_detail", 720, text => new ModalBallTotalBuffs { contentTxt = text }));
        catalogue.AddWindow(ModalType.modal_card_total_buffs, () =>
            TotalBuffs("card_buffs_detail", 1080, text => new ModalCardTotalBuffs { contentTxt = text }));
    }

    private static SceneObject Tabs() => Kit.Window(root =>
    {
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
        var (button, marker, _) = row.Tab(key, Place.Sized(330, 96).PivotAt(pivotX, 0.04f));
        return button.Rect.Add(new UpgradeFunctionButton { clickBtn = button, activeObj = marker });
    }

    private static Label PageTitle(ModalFrame frame) => frame.Body.Label(TextLook.Ink(56), Place.Top(420, 108));

    private static ButtonExtent PreviousButton(ModalFrame frame) =>
        frame.Body.IconButton("arrow_left", Tone.Blue, Place.Top(130, 108, -290));

    private static ButtonExtent NextButton(ModalFrame frame) =>
        frame.Body.IconButton("arrow_right", Tone.Blue, Place.Top(130, 108, 290));

    private static UiRect RateList(ModalFrame frame) =>
        frame.Body.Panel(Theme.Hollow, Place.Fill(new Edges(0, 0, 0, 130))).Column(Place.Fill(18), spacing: 12);

    private static RateElement RateRow()
    {
        var row = Kit.Cell("rate", 876, 109).Backed(Theme.Card);
        var swatch = row.Image(null, Place.Left(90, 90, 26));
        swatch.Rect.LocalScale = new Vector3(0.85f);
        swatch.Rect.Icon("star", Place.Fill(new Edges(18, 22, 18, 14)));
        return row.Add(new RateElement
        {
            iconRarity = swatch,
            rarityTxt = row.Label(TextLook.Outlined(48).Left, Place.Left(400, 80, 134)),
            valueTxt = row.Label(TextLook.Outlined(48).Right, Place.Right(260, 80, 40)),
        });
    }

    private static SceneObject TotalBuffs(string key, float height, Func<Label, ModalTotalBuffs> bind) =>
        Kit.Modal("total_buffs", height, frame =>
        {
            var stage = frame.Body.Spotlight(Place.TopBand(290), raysX: -280);
            stage.Fighter(102, level: 5, Place.Left(190, 190, 80, -26));
            stage.Text(key, TextLook.Outlined(38).Wrapped.Left, Place.Right(520, 240, 36));
            var list = frame.Body.Panel(Theme.Card, Place.Fill(new Edges(0, 0, 0, 306)));
            list.Icon("arrow_up", Place.BottomRight(200, 200, 24, 30)).Tinted(Color.White.WithAlpha(0.2f));
            frame.AddDismissButton();
            return bind(list.Label(TextLook.Ink(48).Left.Top.Wrapped, Place.Fill(new Edges(48, 20, 40, 36))));
        });
}
