/*
 * Builds the windows of a run, of its result, of a cleared age and of the timeline. Register
 * stores a builder method for each screen or modal; a builder lays out the widgets and returns a
 * window script whose fields point to them. Outcome and Earnings are shared pieces of a result
 * panel, and Age is the row template of both age lists. Widgets are often created inside the
 * object initializers, which run from top to bottom, so the order of those assignments is also the
 * order in which widgets join their parent.
 */
using Ads;
using Campaign;

namespace Wildmarch.Content;

/// <summary>The windows of a run and of its end, and the timeline's overview.</summary>
public static class CampaignWindows
{
    /// <summary>
    /// Matches the height of the pictures in AgeBanners, and sets both the row height and the
    /// length of the timeline's list.
    /// </summary>
    private const float AgeHeight = 190;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddWindow(ScreenType.screen_campaign, Run);
        catalogue.AddWindow(ModalType.modal_campaign_result, Result);
        catalogue.AddWindow(ModalType.modal_win_age, AgeCleared);
        catalogue.AddWindow(ModalType.modal_win_age_reward, AgeChest);
        catalogue.AddWindow(ModalType.modal_timeline_detail, Timeline);
    }

    /// <summary>The top of a result panel: a ribbon under an emblem. Only one of a window's two is shown.</summary>
    public static SceneObject Outcome(UiRect panel, bool isWin)
    {
        // The node has no size of its own; it marks the middle of the panel's top edge, and the
        // parts below are placed around that point.
        var outcome = panel.Node(isWin ? "win" : "loss", Place.Top(0, 0));
        if (isWin)
            outcome.Masked("sky", Place.Center(1000, 700, 0, 350)).Rays(Theme.Gold, Place.Center(1000, 1000, 0, -180));

        outcome.Icon(isWin ? "trophy" : "skull", Place.Center(300, 300, 0, 190));
        outcome.Ribbon(isWin ? "victory" : "defeat", Place.Center(640, 144), isWin ? Tone.Gold : Tone.Red);
        if (isWin)
            outcome.Confetti(Place.Center(0, 0, 0, 100));
        return outcome.Object;
    }

    /// <summary>A pile of money and an amount in a hollow of a result panel.</summary>
    public static (UiRect Hollow, Label Amount) Earnings(UiRect panel, string captionKey, MoneyType money)
    {
        // The caption takes 56 units from 20 down and ends at 76; the amount's band starts at 300
        // - 24 - 190 = 86, which leaves 10 between them.
        var hollow = panel.Panel(Theme.Hollow, Place.TopBand(300, 110, 44));
        hollow.Text(captionKey, TextLook.Muted(38), Place.TopBand(56, 20, 20));
        // The art is looked up by the money's enum name, so gold asks for "gold_reward".
        var (icon, amount) = hollow.IconAndText(
            Kit.Art("icon_money", $"{money}_reward"), null, TextLook.Outlined(112).Gold, Place.BottomBand(190, 24, 30));
        icon.Rect.Size = new Vector2(180);
        return (hollow, amount);
    }

    private static SceneObject Run() => Kit.Window(root =>
    {
        var gold = root.MoneyPill(MoneyType.gold, Place.TopRight(260, 68, 28, 28));

        // Starts at 124, which is 20 below the level label that ends at 24 + 80 = 104.
        var meter = root.Bar(Tone.Blue, Place.Top(520, 60, 0, 124));
        // The inset of 30 keeps the text clear of the round ends, which reach 84 - 62 = 22 units
        // into the bar.
        meter.Rect.IconAndText(
            Kit.Art("effects", "mine_shard"), "mine_meter", TextLook.Outlined(32), Place.Fill(new Edges(30, 0)));
        return new ScreenCampaign
        {
            levelTxt = root.Label(TextLook.Outlined(56), Place.Top(400, 80, 0, 24)),
            goldCollectHolder = gold.Pill.Object,
            goldCollectedTxt = gold.Amount,
            cloneHolderUI = meter.Rect.Add(new CloneHolderUI
            {
                fillHolderImg = meter.Fill,
                currentNumberTxt = MeterEnd(meter.Rect, Tone.Blue, Place.Left(84, 84, -62)),
                nextNumberTxt = MeterEnd(meter.Rect, Tone.Grey, Place.Right(84, 84, -62)),
            }),
        };
    });

    /// <summary>
    /// Returns just the label, for the script to write the number into; the round plate stays
    /// behind as part of the meter.
    /// </summary>
    private static Label MeterEnd(UiRect meter, Tone tone, Place place) =>
        meter.Image(Theme.RoundButton(tone), place).Rect.Label(TextLook.Outlined(44), Place.Center(70, 60, 0, 4));

    private static SceneObject Result() => Kit.Window(root =>
    {
        var panel = root.Panel(Theme.ModalPanel, Place.Center(860, 800, 0, -110));
        // Two buttons of 132 and a gap of 22 make 286, which fits the height of 290. A third
        // button would need a taller column and panel.
        var actions = panel.Column(Place.Bottom(560, 290, 0, 70), spacing: 22);
        // The doubling button is assigned before the collect button and so comes first in the
        // column. Both titles are built, and the script holds both so that one can be shown.
        return new ModalCampaignResult
        {
            goldEarnTxt = Earnings(panel, "gold_collected", MoneyType.gold).Amount,
            adX2Btn = Doubling(actions),
            closeBtn = actions.Button("collect_gold", Tone.Green, Place.Sized(560, 132)),
            titleWin = Outcome(panel, isWin: true),
            titleLose = Outcome(panel, isWin: false),
        };
    });

    private static ButtonAd Doubling(UiRect actions)
    {
        var button = actions.AdButton(null, Place.Sized(560, 132)).Shining();
        // The negative offsets push the tag out past the button's top right corner.
        var tag = button.Rect.Image(Theme.RoundButton(Tone.Gold), Place.TopRight(104, 104, -34, -26)).Pulsing();
        tag.Rect.Text("ad_double", TextLook.Outlined(44), Place.Center(84, 60, 0, 4));
        return button;
    }

    private static SceneObject AgeCleared() => Kit.Window(root =>
    {
        // Covers the whole window and is created ahead of the panel, so that the panel and its
        // button come later than the tap area.
        var background = root.TapArea(Place.Fill());
        root.Rays(Theme.Gold, Place.Top(1200, 1200, 0, -260));
        root.Icon("trophy", Place.Top(260, 260, 0, 110));
        var panel = root.Panel(Theme.ModalPanel, Place.Center(940, 1330, 0, -120));
        // The insets leave room for the neighbours: the button ends 60 + 132 = 192 above the
        // bottom edge, under the 210 kept free, and the ribbon reaches 144 - 72 = 72 into the
        // panel, under the 84. The width left is 940 - 64 = 876, enough for rows of 860.
        var ages = panel.ScrollList(Place.Fill(new Edges(32, 210, 32, 84)), spacing: 12);
        panel.Ribbon("age_cleared", Place.Top(680, 144, 0, -72), Tone.Gold);
        root.Confetti(Place.Top(0, 0, 0, 400), scale: 140);
        // The list starts empty here; elementSample is the template for its rows and rectParent
        // the place for them.
        return new ModalWinCampaign
        {
            elementSample = new(Age),
            rectParent = ages.Content,
            ageScroll = ages,
            bgBtn = background,
            closeBtn = panel.Button("continue", Tone.Green, Place.Bottom(520, 132, 0, 60)).Shining(),
        };
    });

    private static SceneObject AgeChest() => Kit.Window(root =>
    {
        root.NightBackground();
        var control = root.TapArea(Place.Fill());
        root.Rays(Theme.Gold.WithAlpha(0.8f), Place.Center(1700, 1700, 0, 60));
        root.Ribbon("age_reward", Place.Top(700, 150, 0, 170), Tone.Gold);
        // The animation and event names come from TrackRigs, as the chest itself does, and must
        // stay in step with that rig. There is no button: the whole window is the control.
        return new ModalWinAgeReward
        {
            controlBtn = control,
            spine = root.Node("chest", Place.Center(1100, 860, 0, 220)).Add(new SkeletonGraphic(TrackRigs.Chest)),
            idleAnim = TrackRigs.Idle,
            openAnim = TrackRigs.Open,
            idleEndAnim = TrackRigs.Opened,
            openEvent = TrackRigs.LidOff,
            moduleShowRewards = root.RewardList(Place.Center(960, 0, 0, -410), cellSize: 210, columns: 4),
            controlTxt = root.Label(TextLook.Outlined(56), Place.BottomBand(80, 220)).Pulsing(),
        };
    });

    private static SceneObject Timeline() => Kit.Modal(null, 1560, frame =>
    {
        frame.AddDismissButton();
        // Five rows with four gaps of 12 need 5 * 190 + 48 = 998 units, so a sixth age or another
        // spacing means changing this sum.
        var ages = frame.Body.Column(Place.TopBand(5 * AgeHeight + 48), spacing: 12);

        var prize = frame.Body.Panel(Theme.Hollow, Place.BottomBand(270, 104));
        prize.Text("age_reward_ahead", TextLook.Ink(36), Place.TopBand(54, 16, 20));
        // The row takes the lowest 8 to 88 units, so the prize panel starts at 104, 16 above it.
        var next = frame.Body.Row(Place.BottomBand(80, 8), spacing: 16);
        next.InlineText("next_timeline", TextLook.Muted(36), 60);
        next.Icon("timeline", Place.Sized(72, 72));
        // The modal is created without a title key, and the script gets the title label to fill
        // in. The name of the next timeline is made here, after the caption and the icon, and so
        // ends the row.
        return new ModalTimeLineDetail
        {
            currentTimeLineText = frame.Title,
            nextTimeLineText = next.InlineText(null, TextLook.Ink(40), 60),
            elementSample = new(Age),
            rectParent = ages,
            uiElementTransition = ages.RowPopIn(),
            moduleShowItemRewards = prize.RewardList(Place.MiddleBand(0, -32), cellSize: 170),
        };
    });

    /// <summary>
    /// A row holds a locked and an open face that fill the same cell, and the script gets both
    /// objects to switch between.
    /// </summary>
    private static AgeElement Age()
    {
        var cell = Kit.Cell("age", 860, AgeHeight);
        var locked = cell.Image(Theme.Tile(Tone.Grey), Place.Fill()).Rect;
        locked.IconAndText(Kit.Art("lock"), "age_locked", TextLook.Outlined(52), Place.Fill());

        var open = cell.Node("open", Place.Fill());
        // The order matters: the banner joins first, then the smaller fighter, then the larger
        // one. They span 170 to 300 and 30 to 200 units from the right edge, so they overlap by
        // 30. The banner picture is 880 wide and is stretched to the cell's 860.
        return cell.Add(new AgeElement
        {
            lockGo = locked.Object,
            openGo = open.Object,
            bannerAge = open.Add(new Image { Mode = ImageMode.Stretched }),
            listBanner = AgeBanners.Scenes,
            spine2 = open.Node("fighter", Place.BottomRight(130, 130, 170, 22)).Add(new SkeletonGraphic()),
            spine = open.Node("fighter", Place.BottomRight(170, 170, 30, 12)).Add(new SkeletonGraphic()),
            ageNameText = open.Label(TextLook.Outlined(54).Left, Place.Left(410, 90, 36)),
        });
    }
}
