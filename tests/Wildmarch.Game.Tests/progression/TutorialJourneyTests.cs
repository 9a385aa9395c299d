/*
 * Plays the shipped tutorials through the real screens by tapping where the tutorial hand points.
 * The Newcomer finds and follows the hand and clears ages, while Follow repeats this until one
 * given tutorial is finished, with options to relaunch, to record how the hand is drawn, or to
 * tour the other screens between steps. Progress comes from the tutorial service and the saved
 * collection. Each test has to follow the tutorials in the order in which the game offers them,
 * since Follow refuses one that is already finished.
 */
using Campaign;
using Dungeon;
using Tutorial;
using UnlockFeature;
using Wildmarch.Playtest;
using static Tutorial.TutorialFeatureType;

namespace Wildmarch.Game.Tests;

/// <summary>The real tutorials, followed by a new player with nothing but what the campaign gives.</summary>
public sealed class TutorialJourneyTests : GameTest
{
    /// <summary>
    /// Bounds the taps for one tutorial, so that a hand leading in circles fails with the list of
    /// windows instead of hanging the run.
    /// </summary>
    private const int MostTaps = 12;

    private readonly Newcomer _player;

    public TutorialJourneyTests() => _player = new Newcomer(Game);

    private static TutorialService Tutorials => PlayerService.TutorialService;

    /// <param name="relaunchAfter">The number of taps of each tutorial after which the game is closed and launched again.</param>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_hand_alone_leads_through_all_five(int relaunchAfter)
    {
        // Before the first run there is nothing to point at.
        Assert.Null(_player.WaitForHand());
        _player.PlayFirstRun();
        Follow(campaign_upgrade_tutorial, relaunchAfter);
        Assert.Equal(2, PlayerService.CampaignService.GetCampaignUpgradeLevel(CampaignUpgradeType.attack));

        _player.ClearAge();
        Follow(card_tutorial, relaunchAfter);
        // The tutorial itself must have given the card, and exactly one, as the player gets
        // nothing else from the test.
        Assert.Single(PlayerService.CardService.GetOwnedSorted());
        Follow(dungeon_gem_tutorial, relaunchAfter);
        // The tutorial ends inside the gem dungeon, so the screen must really have opened and not
        // just been pointed at.
        Game.WaitFor<ScreenDungeonGem>();

        _player.ClearAge();
        Follow(ball_tutorial, relaunchAfter);
        // The inner assertion gives the one ball owned, the outer one checks that it is also the
        // ball equipped.
        Assert.Equal(
            Assert.Single(PlayerService.BallService.GetOwnedSorted()).Id, PlayerService.BallService.GetBallEquippingId());

        _player.ClearAge();
        Follow(booster_tutorial, relaunchAfter);
        Assert.False(Tutorials.IsInAnyTutorial());

        // The menu has one hand, so its one-time hints take a visit each.
        _player.ClearAge();
        _player.FollowAllHands();
        Game.ReopenMainMenu();
        _player.FollowAllHands();
        Assert.True(Tutorials.FirstTimeShowExtraMonsterAds && Tutorials.FirstTimeShowDiary);
        Assert.Empty(Scene.FindAll<TutorialHand>());
    }

    [Fact]
    public void Every_hand_shows_whole_and_alone_and_leaves_the_words_around_its_control_in_sight()
    {
        // Faults of all the tutorials gather here and are checked at the end, so one failure lists
        // every one of them.
        List<string> covered = [];
        _player.PlayFirstRun();
        Follow(campaign_upgrade_tutorial, relaunchAfter: -1, covered);
        _player.ClearAge();
        Follow(card_tutorial, relaunchAfter: -1, covered);
        Follow(dungeon_gem_tutorial, relaunchAfter: -1, covered);
        _player.ClearAge();
        Follow(ball_tutorial, relaunchAfter: -1, covered);
        _player.ClearAge();
        Follow(booster_tutorial, relaunchAfter: -1, covered);
        _player.ClearAge();
        // After the last tutorial the one-time hints remain. Each is examined before it is
        // followed, because following it takes the hand away.
        while (_player.WaitForHand() is not null)
        {
            covered.AddRange(Faults());
            _player.FollowHand();
        }

        Assert.Empty(covered);
    }

    /// <param name="waits">
    /// Whether the player leaves the tutorials alone until the fourth age, and then follows them one after another, so that
    /// each starts where the one before ended.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_every_frame_of_every_step_at_most_one_hand_shows_whichever_screen_is_open(bool waits)
    {
        // Has to start before the first run, as the list fills while the game plays and is judged
        // at the end.
        var together = Game.WatchForHandsTogether();
        // The index is the number of ages cleared beforehand. A player who waits has three empty
        // entries and then all five tutorials at once, where the gem dungeon comes last instead of
        // right after the cards.
        TutorialFeatureType[][] ages = waits
            ? [[], [], [], [campaign_upgrade_tutorial, card_tutorial, ball_tutorial, booster_tutorial, dungeon_gem_tutorial]]
            : [[campaign_upgrade_tutorial], [card_tutorial, dungeon_gem_tutorial], [ball_tutorial], [booster_tutorial]];
        _player.PlayFirstRun();
        foreach (var (age, tutorials) in ages.Index())
        {
            if (age > 0)
                _player.ClearAge();
            if (age == 3 && waits)
                PlayerService.MoneyService.AddMoney(MoneyType.gold, 100);
            foreach (var tutorial in tutorials)
                Follow(tutorial, relaunchAfter: -1, visitsEveryScreen: true);
        }

        Assert.False(Tutorials.IsInAnyTutorial());
        Assert.True(together.Count == 0, string.Join("; ", together));
    }

    [Fact]
    public void Tutorials_that_were_ignored_wait_and_then_run_one_after_another()
    {
        _player.PlayFirstRun();
        for (var age = 0; age < 3; age++)
            _player.ClearAge();
        PlayerService.MoneyService.AddMoney(MoneyType.gold, 100);

        // The keys of the table give the order in which waiting tutorials run. In another order
        // Follow would finish one on the way to the next and then fail on finding it done.
        foreach (var tutorial in LoadResourceService.LoadCsv<TutorialDataConfig>().unlockConditions.Keys)
            Follow(tutorial, relaunchAfter: -1);

        Assert.False(Tutorials.IsInAnyTutorial());
    }

    [Fact]
    public void A_hint_taken_during_a_tutorial_leaves_no_hand_behind()
    {
        _player.ClearAge();
        _player.ClearAge();
        var menu = Game.ReopenMainMenu();
        // Guards the premise: a tutorial is running and its hand is up before the hint's button is
        // tapped.
        Assert.True(Tutorials.IsInAnyTutorial() && menu.tutorialHand.Object.IsActive);

        Game.Tap(menu.extraMonsterBtn);
        Game.Run(0.5f);

        Assert.True(PlayerService.CampaignService.LevelHaveExtraMonster, "The first use needs no advertisement.");
        Assert.False(menu.tutorialHand.Object.IsActive);
    }

    [Fact]
    public void A_player_who_is_quicker_than_the_hand_is_not_pointed_at_what_is_done()
    {
        _player.PlayFirstRun();
        var menu = Game.ReopenMainMenu();
        // Asks for the hand and then taps the button without waiting for it. The second of play
        // afterwards gives a late hand the time to appear, which it must not do.
        menu.ShowTutorialHandAtUpgrade(CampaignUpgradeType.attack);
        this.Pub(TutorialMessageId.on_screen_open, ScreenType.screen_main_menu);
        Game.Tap(menu.upgradeCharacterAttackBtn.btn);
        Game.Run(1);
        Assert.True(Tutorials.IsTutorialTypeFinish(campaign_upgrade_tutorial));
        Assert.False(menu.tutorialHand.Object.IsActiveSelf);

        _player.ClearAge();
        Follow(card_tutorial, relaunchAfter: -1);
        // The first hand leads to the dungeon screen, the second to the level selection. There the
        // player enters directly, ahead of the hand, and the hand on the screen beneath must be
        // gone too.
        _player.FollowHand();
        var dungeons = Game.WaitFor<ScreenDungeon>();
        _player.FollowHand();
        Game.Tap(Game.WaitFor<ModalDungeonSelectLevel>().enterBtn.Button);
        Game.Run(2);
        Assert.True(Tutorials.IsTutorialTypeFinish(dungeon_gem_tutorial));
        Assert.False(dungeons.tutorialHand.Object.IsActiveSelf);
    }

    [Fact]
    public void Only_the_frontmost_window_shows_its_hand_and_a_hand_under_a_modal_waits_for_it_to_go()
    {
        _player.PlayFirstRun();
        var menu = Game.ReopenMainMenu();
        Game.Run(1);
        Assert.Same(menu.tutorialHand, Assert.Single(GameDriver.VisibleHands));
        UIService.OpenModal(ModalType.modal_setting);
        var settings = Game.WaitFor<Modal>();
        Game.Run(1);
        // The tutorial is still waiting, but its hand lies under the settings and has to hide
        // until they close.
        Assert.Empty(GameDriver.VisibleHands);
        Game.Await(UIService.CloseModalAsync(settings.Transform, playAnim: false));
        Game.Run(1);
        Assert.Same(menu.tutorialHand, Assert.Single(GameDriver.VisibleHands));

        // The dungeon tutorial points at the dungeon on the screen, and at the way in on the level selection over it.
        Follow(campaign_upgrade_tutorial, relaunchAfter: -1);
        _player.ClearAge();
        Follow(card_tutorial, relaunchAfter: -1);
        _player.FollowHand();
        var dungeons = Game.WaitFor<ScreenDungeon>();
        _player.FollowHand();
        var selection = Game.WaitFor<ModalDungeonSelectLevel>();
        Game.Run(2);
        // Both the screen and the selection have a hand of their own. While the selection is open
        // its hand is the one to show, and closing it without entering brings back the one
        // beneath.
        Assert.Same(selection.tutorialHand, Assert.Single(GameDriver.VisibleHands));
        Game.Await(UIService.CloseModalAsync(selection.Transform, playAnim: false));
        Game.Run(2);
        Assert.Same(dungeons.tutorialHand, Assert.Single(GameDriver.VisibleHands));
    }

    /// <summary>The texts that the hands lie on, the hands cut off and the hands that show beside another.</summary>
    private IEnumerable<string> Faults() =>
        Coverings.TextsUnderHands(Game).Concat(Coverings.HandsNotWhole()).Concat(Coverings.HandsOutOfTurn(Game));

    /// <param name="covered">Where to note the faults of each hand before it is followed.</param>
    /// <param name="visitsEveryScreen">Whether each step is first taken round every screen, and followed from the main menu.</param>
    private void Follow(
        TutorialFeatureType tutorial, int relaunchAfter, List<string>? covered = null, bool visitsEveryScreen = false)
    {
        // Catches a tutorial that was finished while an earlier one was being followed.
        Assert.False(Tutorials.IsTutorialTypeFinish(tutorial));
        List<string> windows = [];
        var visited = 0;
        while (!Tutorials.IsTutorialTypeFinish(tutorial))
        {
            Assert.True(windows.Count < MostTaps, $"{tutorial} goes round in circles: {string.Join(", ", windows)}");
            // Checked before each tap, so 0 relaunches before the first and 2 after the second. -1
            // matches no count, and a tutorial that needs fewer taps is not relaunched.
            if (windows.Count == relaunchAfter)
                Game.Relaunch();
            // The pattern just names the saved step. The tour is made once for each new step,
            // since a step can take several taps, and starting from 0 gives step 1 its tour too.
            if (visitsEveryScreen && SavedStep(tutorial) is var step && step != visited)
            {
                VisitEveryScreen();
                visited = step;
            }

            // Waiting first lets the hand appear, so that the faults are those of a visible hand.
            if (covered is not null && _player.WaitForHand() is not null)
                covered.AddRange(Faults());
            windows.Add(_player.FollowHand());
        }
    }

    private static int SavedStep(TutorialFeatureType tutorial) => SaveLoadService.Instance
        .GetSnapshot<PlayerTutorialCollection>(PlayerCollectionName.player_tutorial, false)!.Tutorials[tutorial].Step;

    /// <summary>Goes to each screen of the bottom bar, and to both tabs of the collection, and back to the main menu.</summary>
    private void VisitEveryScreen()
    {
        var menus = new MenuWalker(Game);
        // Going back must not follow hands, or the tour would advance the tutorial it is meant to
        // leave alone.
        menus.ReturnToMainMenu(followsHands: false);
        var bar = Game.WaitFor<ActivityMainMenu>();
        // The main button comes last so that the tour ends on the main menu, where the next hand
        // is followed.
        foreach (var button in new[] { bar.shopBtn, bar.upgradeFunctionBtn, bar.dungeonBtn, bar.mainBtn })
        {
            Visit(button, button.featureType);
            if (Game.FindWindow<ActivityUpgradeFunctions>() is { } tabs)
            {
                Visit(tabs.ballBtn, FeatureType.ball);
                Visit(tabs.cardBtn, FeatureType.card);
            }
        }

        void Visit(Behaviour button, FeatureType feature)
        {
            // Locked features are passed over, so early tutorials tour fewer screens.
            if (!UnlockFeatureService.Instance.IsUnlocked(feature))
                return;
            Game.Tap(button);
            Game.Run(1.5f);
            // A popup left open would lie over the next button.
            menus.ClosePopups();
        }
    }
}
