/*
 * The main menu and its bottom bar are exercised as a player meets them: which buttons show at
 * which progress, what they open, what upgrades cost and how popups queue. Most tests reach a
 * place with Game.ReachAge, which returns the menu, and then tap. Where saved state is changed
 * behind the menu's back, Game.ReopenMainMenu builds it again before anything is checked. Results
 * are read from visible texts, from the list of open modals and from held money.
 */
using Campaign;
using DailyCheckin;
using Dungeon;
using Gameplay;
using Shop;
using Tutorial;
using UnlockFeature;
using Wildmarch.Playtest;
using static Campaign.CampaignUpgradeType;

namespace Wildmarch.Game.Tests;

/// <summary>The main menu's buttons, upgrades and popups, and the bottom bar.</summary>
public sealed class MainMenuTests : MenuTest
{
    private ActivityMainMenu Bar => Game.WaitFor<ActivityMainMenu>();

    /// <summary>
    /// The feature of the bar's highlighted button. Assert.Single makes every use also check that
    /// exactly one is highlighted.
    /// </summary>
    private FeatureType Marked =>
        Assert.Single(Bar.Object.GetAllInChildren<MainMenuFunctionBtn>(), button => button.selected.IsActive).featureType;

    /// <summary>
    /// The lists are complete: a button missing from the text must be hidden. The ball button is
    /// therefore expected to be gone again at timeline 2, and the vip and savings buttons in no
    /// row.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "")]
    [InlineData(1, 1, 2, "upgrades")]
    [InlineData(1, 1, 6, "upgrades extra ball")]
    [InlineData(1, 2, 12, "upgrades extra ball check-in")]
    [InlineData(2, 1, 30, "upgrades extra check-in quests booster diary piggy")]
    public void Each_button_shows_once_its_feature_is_open(int timeline, int age, int level, string shown)
    {
        var menu = Game.ReachAge(timeline, age, level);

        (string Name, SceneObject Button)[] buttons =
        [
            ("upgrades", menu.upgradeIncomeBtn.Object), ("extra", menu.extraMonsterBtn.Object),
            ("ball", menu.ballSpawnAdBtn.Object),
            ("check-in", menu.dailyCheckinBtn.Object), ("quests", menu.dailyQuestBtn.Object), ("booster", menu.booster),
            ("diary", menu.diaryBtn.Object), ("piggy", menu.piggyBtn.Object), ("vip", menu.vipPackBtn.Object),
            ("savings", menu.forceAdSavingBtn.Object),
        ];

        Assert.Equal(shown, string.Join(' ', buttons.Where(entry => entry.Button.IsActive).Select(entry => entry.Name)));
        // MapType counts from 0 and ages from 1, so age 1 takes the name of map 0.
        Assert.Equal(
            (CampaignTexts.AgeName((MapType)(age - 1)), $"Level {level}", $"Timeline {timeline}"),
            (menu.ageTxt.Text, menu.levelTxt.Text, menu.timelineTxt.Text));
    }

    [Theory]
    [InlineData(2, 1, 30)]
    [InlineData(15, 5, 388)]
    public void The_side_buttons_keep_off_the_road_also_when_every_one_shows(int timeline, int age, int level)
    {
        Game.UnlockAllPacks();
        Game.ReachAge(timeline, age, level);
        var menu = Game.ReopenMainMenu();
        // Buttons that this progress would hide are switched on as well, so the layout is tested
        // at its fullest.
        foreach (var button in Coverings.SideButtons(menu))
            button.SetActive(true);
        Game.Run(0.5f);

        Assert.Empty(Coverings.ButtonsOnRoad(Game));
        // If the menu had hidden a button again during the wait, the road check above would have
        // passed without looking at it.
        Assert.All(Coverings.SideButtons(menu), button => Assert.True(button.Object.IsActive, button.Object.Name));
    }

    /// <param name="interstitials">Interstitials watched, which bring the savings button beside the quests.</param>
    [Theory]
    [InlineData(1, 5, 20, 0)]
    [InlineData(2, 3, 20, 3)]
    public void The_diary_hand_shows_whole_and_clear_of_the_captions_through_its_sway(
        int timeline, int age, int level, int interstitials)
    {
        Game.ReachAge(timeline, age, level);
        PlayerService.AdsService.OnIncrementAdInterstitialNumber(interstitials);
        // Every tutorial is marked as done and both advertisement hints as seen, so no other hand
        // can appear beside the diary's.
        var hints = new PlayerTutorialCollection { FirstTimeShowExtraMonsterAds = true, FirstTimeShowBallAds = true };
        foreach (var tutorial in Enum.GetValues<TutorialFeatureType>())
            hints.Tutorials[tutorial] = new PlayerTutorial { TutorialFeatureType = tutorial, TutorialState = TutorialState.done };
        SaveLoadService.Instance.GetSaveLoadHolder(PlayerCollectionName.player_tutorial).SaveOffline(hints);
        // SaveOffline changes only the stored record. The service has to load it again before the
        // menu is reopened, or the old hints would still apply.
        PlayerService.TutorialService.ReloadPlayerCollection();
        var menu = Game.ReopenMainMenu();
        Game.Run(0.5f);
        // Makes sure that the hand under test is the diary's and the only one, since the checks
        // below look at all visible hands.
        Assert.Same(menu.tutorialHand, Assert.Single(GameDriver.VisibleHands));
        Assert.Equal(interstitials > 0, menu.forceAdSavingBtn.Object.IsActive);

        List<string> faults = [];
        // The hand moves, so it can cover a caption in some frames only; each of the 60 frames is
        // checked on its own.
        for (var frame = 0; frame < 60; frame++)
        {
            faults.AddRange(Coverings.TextsUnderHands(Game).Concat(Coverings.HandsNotWhole()));
            Game.Step();
        }

        // A fault that lasts for many frames is reported once.
        Assert.Empty(faults.Distinct());
    }

    [Theory]
    [InlineData(nameof(ScreenMainMenu.dailyQuestBtn), ModalType.modal_daily_quest, false)]
    [InlineData(nameof(ScreenMainMenu.diaryBtn), ModalType.modal_diary, false)]
    [InlineData(nameof(ScreenMainMenu.piggyBtn), ModalType.modal_piggy_bank, false)]
    [InlineData(nameof(ScreenMainMenu.starterPackBtn), ModalType.modal_starter_pack, false)]
    [InlineData(nameof(ScreenMainMenu.dailyCheckinBtn), ModalType.modal_daily_checkin, false)]
    [InlineData(nameof(ScreenMainMenu.timeLineDetailBtn), ModalType.modal_timeline_detail, true)]
    [InlineData(nameof(ScreenMainMenu.firstPurchaseBtn), ModalType.modal_first_purchase, true)]
    public void A_button_opens_its_window(string button, ModalType window, bool closesOnBackdrop)
    {
        var menu = Game.ReachAge(2, 2, 30);

        // Attribute arguments must be constants, so the button is passed by field name and fetched
        // by reflection. GetField finds public fields only; turning one into a property would make
        // this fail.
        Game.Tap((Button)typeof(ScreenMainMenu).GetField(button)!.GetValue(menu)!);
        Assert.Equal([$"{window}"], Modals);
        TapBackdrop();

        // A window that closes on a backdrop tap must leave no modal at all, and the others must
        // still be open.
        Assert.Equal(closesOnBackdrop, !Modals.Any());
    }

    /// <summary>
    /// The decimals stop between 10 and 11: 10 is written with two of them, 11 as a whole number.
    /// </summary>
    [Theory]
    [InlineData(10, "Power: 10.00")]
    [InlineData(11, "Power: 11")]
    public void Only_a_small_power_shows_its_decimals(float power, string text)
    {
        this.Pub(MessageId.update_text_attack_main, power);

        Assert.Equal(text, Menu.attackTxt.Text);
    }

    [Fact]
    public void An_upgrade_button_follows_the_gold_and_a_tap_buys_or_says_why_not()
    {
        var button = Game.ReachAge(1, 1, 2).UpgradeButton(attack);
        var cost = PlayerService.CampaignService.GetCampaignUpgradeCost(attack, 1);
        SetBalance(MoneyType.gold, 0);

        // The first tap comes without gold: it must explain the refusal on screen and leave the
        // upgrade at level 1.
        Game.Tap(button.btn);
        Assert.Contains(
            Text("logic_code_4", Text("gold")), Game.VisibleTexts);
        Assert.Equal((true, "Level 1", cost.GetValueTextInNormal()),
            (button.notUpgradableObj.IsActive, button.levelTxt.Text, button.costTxt.Text));

        // Exactly the price is added, and the open button must react to the new balance without
        // the menu being reopened.
        PlayerService.MoneyService.AddMoney(MoneyType.gold, cost);
        Assert.False(button.notUpgradableObj.IsActive);
        Game.Tap(button.btn);

        // The purchase used up all the gold, so the button is at once out of reach again, now at
        // level 2.
        Assert.Equal((true, "Level 2"), (button.notUpgradableObj.IsActive, button.levelTxt.Text));
    }

    /// <summary>
    /// The level is 1 + steps / 4 and the lit pips are the remainder: 7 steps give level 2 with 3
    /// pips, 4 steps level 2 with none.
    /// </summary>
    [Theory]
    [InlineData(1, "Level 1", 1)]
    [InlineData(4, "Level 2", 0)]
    [InlineData(7, "Level 2", 3)]
    public void Four_steps_make_one_level_of_the_fighters(int steps, string level, int litPips)
    {
        Game.ReachAge(1, 1, 2);
        CampaignStage.Buy(character_level, steps);

        var menu = Game.ReopenMainMenu();

        var button = menu.upgradeCharacterLevelBtn;
        Assert.Equal((level, litPips), (button.levelTxt.Text, button.subUpgrades.Count(pip => pip.activeObj.IsActive)));
        // Only the fighters' upgrade is split into steps, so the income button shows no pips.
        Assert.DoesNotContain(menu.upgradeIncomeBtn.subUpgrades, pip => pip.Object.IsActive);
    }

    [Fact]
    public void An_upgrade_at_its_limit_says_so_and_takes_no_gold()
    {
        // Changes the loaded table in place, which works only while LoadCsv returns the same
        // instance that the game reads. Entry 101 belongs to timeline 1, age 1, and with a limit
        // of 2 one purchase reaches the top.
        LoadResourceService.LoadCsv<CampaignConfigData>().characterNumberUpgrades[101].maxLevel = 2;
        var button = Game.ReachAge(1, 1, 2).UpgradeButton(character_number);
        Game.Tap(button.btn);
        // Read after the purchase that reached the limit, so only the refused tap could change it.
        var gold = Held(MoneyType.gold);

        Game.Tap(button.btn);

        Assert.Equal(
            (true, Text(LocalizeConstant.MAX)), (button.maxObj.IsActive, button.costTxt.Text));
        Assert.Contains(Text("logic_code_20"), Game.VisibleTexts);
        Assert.Equal(gold, Held(MoneyType.gold));
    }

    [Fact]
    public void Two_clicks_on_tap_to_start_in_one_frame_start_one_run()
    {
        var button = Menu.tapToStartBtn;
        // Listening begins before the clicks, so that no start is missed.
        var starts = Listen(MessageId.gameplay_start);

        button.Click();
        button.Click();

        Game.Run(1);
        Assert.Single(starts);
        // A doubled start could also show in the analytics or as a second screen, so both are
        // counted besides the message.
        Assert.Single(AnalyticsFile.Events, line => (string?)line["name"] == "start_level");
        Assert.Single(Game.Windows.OfType<ScreenCampaign>());
    }

    [Fact]
    public void Forced_popups_come_one_at_a_time_and_in_their_order()
    {
        Game.StartRun();
        PlayerService.CampaignService.CheatLevel(9);
        // Opening the campaign mode again leaves the run and brings back the menu, now at level 9,
        // where several popups are due.
        Game.Await(GameplayController.Instance.OpenGameplayMode(GameplayMode.campaign));
        this.Pub(MessageId.shop_have_unlocker_pack_active_new);
        Game.Run(1);
        // The check-in comes first and alone; the purchase offer has to wait until it is closed.
        Assert.Equal(["modal_daily_checkin"], Modals);

        Game.Await(UIService.CloseModalAsync(Game.WaitFor<ModalDailyCheckin>().Transform));
        Game.Step(8);
        // The next popup does not follow at once: eight frames after the close the menu is still
        // free, and it opens within the run below.
        Assert.Empty(Modals);
        Game.Run(1);

        Assert.Equal(["modal_first_purchase"], Modals);
    }

    [Fact]
    public void A_locked_bar_button_does_nothing_and_an_open_one_takes_the_marker()
    {
        // A tap at the button's place and a direct click on it are both tried, so the lock must
        // hold on either way in.
        Game.Tap(Bar.dungeonBtn.Rect.Bounds.Center);
        Bar.dungeonBtn.clickBtn.Click();
        Assert.IsType<ScreenMainMenu>(Game.FindWindow<Screen>());
        Assert.Equal(FeatureType.campaign, Marked);

        Game.ReachAge(1, 3, 12);
        // Two screens are opened in a row, and the marker must end on the last one.
        Game.Tap(Bar.upgradeFunctionBtn.clickBtn);
        Game.Tap(Bar.shopBtn.clickBtn);

        Assert.IsType<ScreenShop>(Game.FindWindow<Screen>());
        Assert.Equal(FeatureType.shop, Marked);
        // Toasts are activities too, so they are set aside before checking that the bar is still
        // there and not doubled.
        Assert.IsType<ActivityMainMenu>(
            Assert.Single(Game.Windows.OfType<Activity>(), activity => !activity.ResourceKey.Contains("toast")));
    }

    /// <summary>
    /// The bar has a button leading to the dungeon screen but none for the run's screen, so that
    /// request must show no hand.
    /// </summary>
    [Theory]
    [InlineData(ScreenType.screen_dungeon, true)]
    [InlineData(ScreenType.screen_campaign, false)]
    public void The_bar_points_only_at_screens_that_it_leads_to(ScreenType screen, bool points)
    {
        Bar.ShowTutorialHand(screen);
        Game.Step(12);

        Assert.Equal(points, Bar.tutorialHand.Object.IsActive);
    }

    [Fact]
    public void The_level_choice_names_its_dungeon_once_stays_within_the_levels_reached_and_needs_a_key()
    {
        Game.ReachAge(1, 2);
        // Three levels are reached while the selection is still 1, which leaves room to step both
        // ways.
        PlayerService.DungeonService.CheatDungeonLevel(DungeonType.gem_dungeon, 3);
        Game.Tap(Bar.dungeonBtn.clickBtn);
        Game.Tap(Game.WaitFor<ScreenDungeon>().dungeonElements[0].enterBtn);
        var choice = Game.WaitFor<ModalDungeonSelectLevel>();
        Game.Settle();
        Assert.Single(Coverings.TextsInSight(Game).Select(label => label.Text), text => text == choice.titleTxt.Text);
        (string, bool, bool) Shown() =>
            (choice.levelSelectingTxt.Text, choice.previousLevelBtn.Object.IsActive, choice.nextLevelBtn.Object.IsActive);

        // An arrow is hidden where there is no level to go to: the left one at level 1, the right
        // one at level 3.
        Assert.Equal(("Level 1", false, true), Shown());
        Game.Tap(choice.nextLevelBtn);
        Game.Tap(choice.nextLevelBtn);
        Assert.Equal(("Level 3", true, false), Shown());
        Game.Tap(choice.previousLevelBtn);

        SetBalance(MoneyType.gem_dungeon_key, 0);
        Game.Tap(choice.enterBtn);
        // Without a key the choice stays open and a toast appears, so the same button can be
        // tapped again once a key is added.
        Assert.Single(Modals);
        Assert.NotNull(Scene.Find<ToastNotificationElement>());

        PlayerService.MoneyService.AddMoney(MoneyType.gem_dungeon_key, 1);
        Game.Tap(choice.enterBtn);
        // Level 2 was the choice after two steps forward and one back, and the refused attempt
        // must not have changed it.
        Assert.Equal("Level 2", Game.WaitFor<ScreenDungeonGem>().levelTxt.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_dungeon_early_costs_nothing_and_leads_to_the_main_menu(bool hasStarted)
    {
        Game.ReachAge(1, 2);
        Game.OpenDungeon(1);
        var screen = Game.WaitFor<ScreenDungeonGem>();

        if (hasStarted)
        {
            Game.StartRun();
            // The close button is there only before the start; during a run the way out leads
            // through the pause window.
            Assert.False(screen.closeBtn.Object.IsActive);
            Game.Tap(screen.pauseBtn);
        }

        Game.Tap(hasStarted ? Game.WaitFor<ModalPause>().quitBtn : screen.closeBtn);
        Game.Run(5);

        Assert.IsType<ScreenMainMenu>(Game.FindWindow<Screen>());
        // The scale must be back at 1 after the pause, or the menu would run at the wrong speed.
        Assert.Equal((FeatureType.campaign, 1), (Marked, GameTime.Scale));
        // Leaving is no loss, so even after the wait above no result window may have opened.
        Assert.DoesNotContain("modal_gem_dungeon_result", Modals);
        // Both keys of a new player are still there, because a key is spent by winning and not by
        // entering.
        Assert.Equal(new BigNumber(2), Held(MoneyType.gem_dungeon_key));
    }
}
