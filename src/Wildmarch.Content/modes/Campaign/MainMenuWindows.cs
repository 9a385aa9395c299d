/*
 * Builds the main menu and the tab bar under it as trees of UI nodes, and hands the nodes to the
 * components that run them. Register gives the catalogue the two window builders, MainMenu and
 * BottomBar, and the other methods build parts for them. A part creates its nodes under the parent
 * it is given and returns what the window's component must hold. The order of the calls matters:
 * children created earlier come first in rows and side columns, and lie under those created later.
 */
using Ads;
using Ball;
using Campaign;
using Notification;
using Shop;
using UnlockFeature;

namespace Wildmarch.Content;

/// <summary>The main menu and its bottom bar.</summary>
public static class MainMenuWindows
{
    private const float UpgradesHeight = 256;
    private const float UpgradesBottom = Kit.BottomBarHeight + 44;
    /// <summary>
    /// Comes to Kit.BottomBarHeight + 44 + 256 + 20, which is 20 above the upgrade cards. The ad
    /// buttons in both lower corners stand at this height, so they move along when the cards'
    /// height or place changes.
    /// </summary>
    private const float AboveUpgrades = UpgradesBottom + UpgradesHeight + 20;

    // The side buttons stand in two columns on each side, off the road, which widens toward the player: the outer columns
    // reach this far down, and the inner ones, nearer the road, less far.
    private const float SideButtonWidth = 112;
    private const float SideButtonHeight = 116;
    private const float SideSpacing = 34;
    private const float SideTop = 116;
    /// <summary>
    /// A button and the spacing under it take 116 + 34 = 150. Four buttons fit, as the fourth ends
    /// at 3 * 150 + 116 = 566; a fifth would end at 716, so SideDock moves it to the inner column.
    /// </summary>
    private const float OuterReach = 700;
    /// <summary>
    /// Three buttons fit, the third ending at 416. This is the last column, so SideDock puts
    /// further items here even when they pass the reach.
    /// </summary>
    private const float InnerReach = 530;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddWindow(ScreenType.screen_main_menu, MainMenu);
        catalogue.AddWindow(ActivityType.activity_main_menu, BottomBar);
    }

    /// <summary>A hidden button of a side column, with its caption under it.</summary>
    private static ButtonExtent FeatureButton(
        this UiRect column, string icon, string? key, Tone tone, params NotificationType[] badges)
    {
        // Starts hidden; SideDock stacks the buttons that are shown, so a hidden one leaves no gap
        // in the column.
        var button = column.ImageButton(Theme.Button(tone), Place.Sized(SideButtonWidth, SideButtonHeight)).Hidden();
        button.Object.Name = icon;
        button.Rect.Icon(icon, Place.Center(94, 94, 0, 8));
        // The caption hangs 20 below the button, inside the 34 that SideSpacing keeps free under
        // it. OfferButton passes a null key and puts a countdown in this same place.
        button.Rect.Text(key, TextLook.Outlined(28), Place.Bottom(166, 38, 0, -20));
        // A call without badge types, such as the one for "vip", gets an empty array here and the
        // button stays without a badge.
        return badges.Length > 0 ? button.Badged(badges) : button;
    }

    /// <summary>
    /// Creates first the nodes that are used more than once or whose order counts, then fills
    /// ScreenMainMenu. The initializer runs from top to bottom, so the offers, the ad buttons and
    /// the tutorial's hand are created last, in the order written there.
    /// </summary>
    private static SceneObject MainMenu() => Kit.Window(root =>
    {
        // Covers the whole window, so it must be created first: the buttons that follow lie over
        // it and take their own taps instead of starting the run.
        var start = root.TapArea(Place.Fill());
        root.Text("tap_to_start", TextLook.Outlined(78), Place.Center(700, 110, 0, 186)).Pulsing();
        root.Text("drag_to_steer", TextLook.Outlined(36), Place.Center(700, 50, 0, 112));
        root.Balances();
        root.DeveloperButton(Place.Top(92, 96, 160, 12));

        // The first plate is only the starting picture. ScreenMainMenu also gets the banner's
        // Image and the whole list of plates, which is what it needs to change it.
        var banner = root.ImageButton(AgeBanners.Plates[0], Place.Top(540, 170, 0, 112));
        // Stays empty until the initializer below adds the timeline's text and then the level's,
        // which sets their order in the row.
        var progress = banner.Rect.Row(Place.BottomBand(48, 28, 20), spacing: 26);
        banner.Rect.Icon("info", Place.TopRight(56, 56, -10, -10));

        var left = SideColumns(root, fromRight: false);
        var right = SideColumns(root, fromRight: true);
        // Must come before the other items on the right. It is wider than one column, so SideDock
        // lays it across both and starts both again at 226 + 34 = 260. Below it three buttons fit
        // in the outer column, ending at 676, and two in the inner one, ending at 526: room for
        // the five that follow.
        var boosters = BoosterSlots(right);
        // The order of these calls is the order from the top. With all five shown on the left, the
        // first four fill the outer column and "ad_savings" begins the inner one.
        var quests = left.FeatureButton("quests", "menu_quests", Tone.Blue, NotificationType.daily_quest_claimable);
        var diary = left.FeatureButton("diary", "menu_diary", Tone.Blue, NotificationType.diary_quest_claimable);
        var checkIn = left.FeatureButton("checkin", "menu_checkin", Tone.Blue, NotificationType.daily_check_in_claimable);
        var piggy = left.FeatureButton("piggy_bank", "menu_piggy_bank", Tone.Green, NotificationType.piggy_bank_notice)
            .ForPiggyBank();
        var savings = left.FeatureButton("ad_savings", "menu_savings", Tone.Green, NotificationType.can_claim_force_ad_saving);

        // The short captions go first, as they stand beside the offers' countdowns.
        var vip = right.FeatureButton("vip", "menu_vip", Tone.Gold);
        var starter = right.FeatureButton("starter_pack", "menu_starter", Tone.Gold, NotificationType.starter_pack_can_claim);
        var firstGift = right.FeatureButton(
            "first_gift", "menu_first_gift", Tone.Gold, NotificationType.first_purchase_can_receive);

        // A solid plate, so that the power reads also over a full group.
        var power = root.Panel(Theme.Sand, Place.Bottom(420, 70, 0, UpgradesBottom + UpgradesHeight - 6));
        // Created after the power plate, which reaches 6 down into this row, so that the cards
        // cover the plate's lower edge. The four Upgrade calls in the initializer fill it from the
        // left and share its width.
        var upgrades = root.Row(Place.BottomBand(UpgradesHeight, UpgradesBottom, 16), spacing: 12, share: true);
        return new ScreenMainMenu
        {
            tapToStartBtn = start,
            timeLineDetailBtn = banner,
            bannerAge = banner.Rect.Object.Require<Image>(),
            listBanner = AgeBanners.Plates,
            ageTxt = banner.Rect.Label(TextLook.Outlined(58), Place.TopBand(76, 16, 40)),
            timelineTxt = progress.InlineText(null, TextLook.Outlined(34).Gold, 48),
            levelTxt = progress.InlineText(null, TextLook.Outlined(34), 48),
            attackTxt = power.Label(TextLook.Ink(38), Place.Fill(new Edges(20, 0))),
            upgradeCharacterAttackBtn = Upgrade(upgrades, "battle"),
            upgradeCharacterNumberBtn = Upgrade(upgrades, "fighters"),
            upgradeCharacterLevelBtn = Upgrade(upgrades, "arrow_up"),
            upgradeIncomeBtn = Upgrade(upgrades, "income"),
            dailyQuestBtn = quests,
            diaryBtn = diary,
            diaryTutTransform = diary.Rect.Node("hand point", Place.BottomRight(0, 0, 4, 3)),
            dailyCheckinBtn = checkIn,
            piggyBtn = piggy,
            forceAdSavingBtn = savings,
            booster = boosters.Object,
            firstPurchaseBtn = firstGift,
            starterPackBtn = starter,
            vipPackBtn = vip,
            superSaleBtn = OfferButton(right, "special_offer"),
            adsSaleBtn = OfferButton(right, "no_ads"),
            extraMonsterBtn = ExtraFighters(root),
            ballSpawnAdBtn = LentBall(root),
            tutorialHand = root.TutorialHand(),
        };
    });

    /// <summary>
    /// The node is 2 * 112 + 34 = 258 wide, just enough for both columns, which SideDock needs when
    /// it counts from the right edge. Its height of 1000 does not limit the stacking; only Reach
    /// does.
    /// </summary>
    private static UiRect SideColumns(UiRect root, bool fromRight)
    {
        const float width = 2 * SideButtonWidth + SideSpacing;
        var place = fromRight ? Place.TopRight(width, 1000, 24, SideTop) : Place.TopLeft(width, 1000, 24, SideTop);
        return root.Node("column", place).Add(new SideDock
        {
            ColumnWidth = SideButtonWidth,
            Reach = [OuterReach, InnerReach],
            Spacing = SideSpacing,
            FromRight = fromRight,
        }).Rect;
    }

    /// <summary>The boosters' button, with a slot under it for each booster that is not running.</summary>
    private static UiRect BoosterSlots(UiRect column)
    {
        const float slot = 70;
        // The height is the button's 116, a gap of 30 for the caption that hangs 20 below it, and
        // 80 for the band of slots: 226 in all. The entry is hidden as a whole, so button and
        // slots appear together.
        var entry = column.Node("boosters", Place.Sized(2 * SideButtonWidth + SideSpacing, SideButtonHeight + 30 + slot + 10)
            .PivotAt(0.57f, 0.97f)).Hidden();
        var button = entry.ImageButton(Theme.Button(Tone.Purple), Place.TopRight(SideButtonWidth, SideButtonHeight));
        button.Object.Name = "boosters";
        button.Rect.Icon("boosters", Place.Center(94, 94, 0, 8));
        button.Rect.Text("menu_boosters", TextLook.Outlined(28), Place.Bottom(166, 38, 0, -20));
        button.Badged(NotificationType.booster_gem_bonus_claimable);
        var slots = entry.Image(Theme.Pill, Place.BottomBand(slot + 10)).Rect;
        // Takes the slot's size along with the band, as the band is 10 higher than a slot and is
        // still empty here.
        entry.ForBoosters(button, slots, slot);
        return entry;
    }

    /// <summary>
    /// Builds on FeatureButton, but with no caption key and no badges: the countdown takes the
    /// caption's place. The component sits on the button's own node and holds both the button and
    /// the countdown.
    /// </summary>
    private static SpecialPackSuggestButton OfferButton(UiRect column, string icon)
    {
        var button = column.FeatureButton(icon, null, Tone.Red);
        var countdown = button.Rect.Countdown(TextLook.Outlined(28).Gold, Place.Bottom(166, 38, 0, -20));
        return button.Rect.Add(new SpecialPackSuggestButton { clickBtn = button, remainTimeUI = countdown });
    }

    /// <summary>
    /// The ball's picture starts without a sprite, and BallRandomSpawnAds holds the image as
    /// petIcon. The ad icon and caption go through ForAd, whose result is the button that the
    /// component holds.
    /// </summary>
    private static BallRandomSpawnAds LentBall(UiRect root)
    {
        var button = root.BlankButton(Tone.Blue, Place.BottomRight(220, 150, 26, AboveUpgrades)).Hidden();
        var ball = button.Rect.Image(null, Place.Top(112, 112, 0, -32));
        var (icon, caption) = button.Rect.IconAndText(Kit.Art("ad"), "try_ball", TextLook.Outlined(42), Place.BottomBand(56, 18));
        return button.Rect.Add(new BallRandomSpawnAds { spawnAdBtn = button.ForAd(icon, caption), petIcon = ball });
    }

    /// <summary>
    /// Mirrors LentBall in the left corner, with a fixed picture and no component of its own, so
    /// the ad button itself is returned.
    /// </summary>
    private static ButtonAd ExtraFighters(UiRect root)
    {
        var button = root.BlankButton(Tone.Blue, Place.BottomLeft(220, 150, 26, AboveUpgrades)).Hidden();
        button.Rect.Icon("fighters", Place.Top(120, 120, 0, -36));
        var (icon, caption) = button.Rect.IconAndText(Kit.Art("ad"), null, TextLook.Outlined(42), Place.BottomBand(56, 18));
        // The caption is made without a key and set here, so the number shown follows the constant
        // that it is read from.
        caption.Text = $"+{CampaignConstant.CAMPAIGN_EXTRA_MONSTER_NUMBER}";
        return button.ForAd(icon, caption);
    }

    /// <summary>
    /// Builds one card and gives ButtonUpgrade its changing parts. The price area is a stack whose
    /// order carries meaning: green plate, grey plate, cost, then the gold plate with the crown.
    /// </summary>
    private static ButtonUpgrade Upgrade(UiRect row, string icon)
    {
        // The tutorial's hand points at the pivot, and must leave the name in sight.
        var card = row.Panel(Theme.Cream, Place.Sized(253, UpgradesHeight).PivotAt(0.5f, 0.8f));
        card.Icon(icon, Place.TopLeft(84, 84, 13, 28));
        var pips = card.Row(Place.TopRight(140, 18, 12, 108), spacing: 5);

        // The whole card takes the tap; the price only looks like the button.
        var price = card.Image(Theme.Button(Tone.Green), Place.BottomBand(100, 16, 14)).Rect;
        // Created before the cost, so the grey plate hides the green one while the price stays
        // readable on top of it.
        var tooDear = price.Image(Theme.Button(Tone.Grey), Place.Fill());
        var (_, cost) = price.IconAndText(
            Kit.Art(MoneyType.gold), null, TextLook.Outlined(38), Place.Fill(new Edges(10, 14, 10, 2)));
        // Created after the cost, so that it covers the price as well when it shows.
        var atMax = price.Image(Theme.Button(Tone.Gold), Place.Fill());
        atMax.Rect.IconAndText(
            Kit.Art("crown"), LocalizeConstant.MAX, TextLook.Outlined(38), Place.Fill(new Edges(10, 14, 10, 2)));
        return card.Add(new ButtonUpgrade
        {
            btn = card.Add(new ButtonExtent()),
            titleTxt = card.Label(TextLook.Ink(32), Place.TopRight(146, 44, 8, 22)),
            levelTxt = card.Label(TextLook.Muted(29), Place.TopRight(146, 38, 8, 66)),
            costTxt = cost,
            notUpgradableObj = tooDear.Object,
            maxObj = atMax.Object,
            subUpgrades = [.. Enumerable.Range(0, CampaignConstant.CHARACTER_LEVEL_ENHANCE_PER_LEVEL).Select(_ => Pip(pips))],
        });
    }

    /// <summary>
    /// Called once for each enhancement step of a level, and each call adds one pip to the row.
    /// Only the fill is handed over as activeObj, so an inactive pip still shows its empty track.
    /// The fill is inset by 2, which makes it 24 by 14 in a track of 28 by 18.
    /// </summary>
    private static ButtonUpgradeSub Pip(UiRect row)
    {
        var pip = row.Image(Theme.BarTrack, Place.Sized(28, 18)).Rect;
        return pip.Add(new ButtonUpgradeSub { activeObj = pip.Image(Theme.BarFill(Tone.Green), Place.Fill(2)).Object });
    }

    /// <summary>
    /// The tabs stand in the order of their creation: shop and collect first, then battle, dungeon
    /// and settings from the initializer. Moving a call moves its tab.
    /// </summary>
    private static SceneObject BottomBar() => Kit.Window(root =>
    {
        var bar = root.Node("bar", Place.BottomBand(Kit.BottomBarHeight).PivotAt(0.5f, 0));
        bar.Panel(Theme.Toast, Place.Fill(new Edges(-60, -60, -60, 0)));
        var tabs = bar.Row(Place.Fill(), spacing: 0, share: true);
        // Shop and collect are the two tabs to which FunctionTab gives the pivot at 0.25, so their
        // place on the left of the row and that choice belong together.
        var shop = FunctionTab(tabs, "shop", FeatureType.shop, NotificationType.shop_gem_ads_can_watch);
        var collect = FunctionTab(
            tabs, "collect", FeatureType.card, NotificationType.card_can_enhance, NotificationType.ball_can_enhance,
            NotificationType.choice_chest_card_can_use, NotificationType.choice_chest_ball_can_use,
            NotificationType.mimic_chest_card_can_use, NotificationType.mimic_chest_ball_can_use);
        return new ActivityMainMenu
        {
            botRect = bar,
            shopBtn = shop,
            upgradeFunctionBtn = collect,
            mainBtn = FunctionTab(tabs, "battle", FeatureType.campaign),
            dungeonBtn = FunctionTab(tabs, "dungeon", FeatureType.dungeons),
            settingBtn = Tab(tabs.Node("settings", Place.Sized(216, Kit.BottomBarHeight)), "settings"),
            tutorialHand = root.TutorialHand(),
        };
    });

    /// <summary>
    /// The name serves three ends: the node's name, the icon, and the caption's key, so "shop"
    /// reads "tab_shop". A new tab needs an icon and a text to match.
    /// </summary>
    private static MainMenuFunctionBtn FunctionTab(
        UiRect tabs, string name, FeatureType feature, params NotificationType[] badges)
    {
        // The tutorial's hand points at the pivot, on the icon, from above and to the side that leaves the captions clear.
        var pivotX = feature is FeatureType.shop or FeatureType.card ? 0.25f : 0.75f;
        var tab = tabs.Node(name, Place.Sized(216, Kit.BottomBarHeight).PivotAt(pivotX, 0.6f));
        // Created before the tab's face, so the ribbon that marks the selected tab lies behind the
        // icon and caption. Its negative edges let it stand out beyond the bar.
        var marker = tab.Image(Theme.Ribbon(Tone.Gold), Place.Fill(new Edges(0, -60, 0, -30)));
        var button = Tab(tab, name);
        tab.Badge(Place.TopRight(48, 48, 26, 6), badges);
        return tab.Add(new MainMenuFunctionBtn { featureType = feature, selected = marker.Object, clickBtn = button }).Locked(
            feature);
    }

    /// <summary>
    /// The button goes on a face node that fills the tab, not on the tab itself, which keeps it
    /// apart from the marker, badge and lock that FunctionTab adds. The settings tab has none of
    /// these and calls this directly.
    /// </summary>
    private static ButtonExtent Tab(UiRect tab, string name)
    {
        var face = tab.Node("face", Place.Fill());
        face.Icon(name, Place.Top(112, 112, 0, 14));
        face.Text($"tab_{name}", TextLook.Outlined(32), Place.BottomBand(44, 10));
        return face.Add(new ButtonExtent());
    }
}
