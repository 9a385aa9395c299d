/*
 * The campaign's windows are driven here as a player would use them: the mine meter in a run, the
 * result window, the chest for a cleared age and the timeline list. Tests reach a place with
 * Game.ReachAge, open a window or let the game open it, then tap and compare what is shown with
 * what is held. ClearAge prepares the chest tests by winning first and opening the win window
 * afterwards. Rewards and Shown turn configured rewards and displayed cells into the same tuples,
 * so the two can be compared directly.
 */
using Campaign;
using Gameplay;
using Wildmarch.Content;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>The screen of a run, its results and the timeline.</summary>
public sealed class CampaignWindowTests : MenuTest
{
    private static CampaignService Progress => PlayerService.CampaignService;

    [Fact]
    public void The_mine_meter_drops_its_surplus_and_stops_at_five()
    {
        List<int> announced = [];
        this.Sub(MessageId.clone_holder_gameplay_update, (int number) => announced.Add(number));
        Game.StartRun();
        var meter = Game.WaitFor<ScreenCampaign>().cloneHolderUI;
        var config = LoadResourceService.LoadCsv<GameplayConfigData>();
        // The drop that fills the meter once at full level 101, worked out from the config, so the
        // test follows changes to the table.
        var first = config.GetCloneHolderValueCalculated(101, config.GetCloneHolderConfig(1).GetNextLevelCloneNumberNeed(101));

        this.Pub(MessageId.mine_drop, first * 0.5f);
        Assert.Equal(0.5, meter.fillHolderImg.FillAmount, 0.05);

        // Each drop is a million times the first need, yet raises the number by one only, because
        // the surplus is lost. Four drops lead from 2 to 5 and the last two announce nothing.
        for (var i = 0; i < 6; i++)
            this.Pub(MessageId.mine_drop, first * 1e6f);

        Assert.Equal([2, 3, 4, 5], announced);
        Assert.Equal(
            ("5", Text(LocalizeConstant.MAX), 0),
            (meter.currentNumberTxt.Text, meter.nextNumberTxt.Text, meter.fillHolderImg.FillAmount));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 70)]
    [InlineData(2, 70)]
    public void Closing_the_result_twice_pays_once_even_around_an_interstitial(int age, int tally)
    {
        Game.ReachAge(1, age, level: 9);
        Game.PassTime(TimeSpan.FromMinutes(5));
        SetBalance(MoneyType.gold, 0);
        // Kept to show at the end that closing the result replaced the level with a new one.
        var level = ManagerModeBase.instance;
        var result = Open<ModalCampaignResult>(ModalType.modal_campaign_result, false, new BigNumber(tally));
        Assert.Equal((false, true, $"{tally}"), (result.titleWin.IsActive, result.titleLose.IsActive, result.goldEarnTxt.Text));

        // No frame passes between the clicks, so the second arrives before the window can have
        // gone.
        result.closeBtn.Click();
        result.closeBtn.Click();
        new Playtest.MenuWalker(Game).ClosePopups();

        Assert.Equal(new BigNumber(tally), Held(MoneyType.gold));
        // Age 1 expects no interstitial and age 2 expects one, even though the button was clicked
        // twice.
        Assert.Equal(age - 1, PlayerService.AdsService.NumberAdInterstitialWatched);
        Assert.NotSame(level, ManagerModeBase.instance);
    }

    [Theory]
    [InlineData("the result")]
    [InlineData("the interstitial after it")]
    [InlineData("the doubling advertisement")]
    [InlineData("the reward toast after it")]
    public void Quitting_on_a_runs_result_pays_its_tally_once(string showing)
    {
        Game.ReachAge(1, 2, level: 9);
        Game.PassTime(TimeSpan.FromMinutes(5));
        SetBalance(MoneyType.gold, 0);
        Game.StartRun();
        this.Pub(MessageId.gold_drop, new BigNumber(70f));
        // Damage this high ends the run, and the game opens the result window by itself.
        this.Pub(MessageId.campaign_boss_deal_damage, 99);
        var result = Game.WaitFor<ModalCampaignResult>();
        // The expected pay is read from the window rather than assumed to be the 70 dropped.
        // int.Parse needs plain digits, so a label with a unit suffix would fail here.
        var tally = int.Parse(result.goldEarnTxt.Text);

        // For "the result" no case applies, and the game quits with the window still open.
        switch (showing)
        {
            case "the interstitial after it":
                Game.Tap(result.closeBtn);
                // Nothing is paid while the interstitial is up, so the quit below falls between
                // closing the window and the payment.
                Assert.Equal(0, Balance(MoneyType.gold));
                break;
            case "the doubling advertisement":
                // The advertisement is started but not watched to its end, so only the single
                // tally is due.
                Game.Tap(result.adX2Btn.adButton);
                Game.Run(1);
                break;
            case "the reward toast after it":
                Game.Tap(result.adX2Btn.adButton);
                Game.WatchAd();
                // Watching to the end doubles the pay: a shown tally of 70 must leave 140.
                tally *= 2;
                break;
        }

        Game.Quit();
        Game.Relaunch();

        // Without this, a run that earned nothing would pass the next check as 0 equal to 0.
        Assert.True(tally > 0);
        Assert.Equal(tally, Balance(MoneyType.gold));
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(5, 1)]
    public void The_chest_of_a_cleared_age_shows_what_was_paid_and_pays_nothing_itself(int age, int agesOpen)
    {
        var window = ClearAge(timeline: 1, age);
        // Taken after ClearAge, whose OnWinBattle has already paid the reward, so any later change
        // would come from the chest.
        var gems = Held(MoneyType.gem);
        var chest = Game.WaitFor<ModalWinAgeReward>();

        // The second tap comes while the chest is opening and must not skip ahead: the caption
        // stays empty until the rewards are out.
        Game.Tap(chest.controlBtn);
        Game.Tap(chest.controlBtn);
        Assert.Equal("", chest.controlTxt.Text);
        Game.RunUntil(() => chest.controlTxt.Text == Text(LocalizeConstant.TAP_TO_CLOSE));

        Assert.Equal(Rewards(100 + age), Shown(chest.moduleShowRewards));
        Game.Tap(chest.controlBtn);
        Assert.Same(window, Game.FindWindow<Modal>());
        // Clearing age 2 opens age 3, so three cells are open. Clearing age 5 starts the next
        // timeline, where only the first is.
        Assert.Equal(agesOpen, window.Object.GetAllInChildren<AgeElement>().Count(cell => cell.openGo.IsActive));
        Assert.Equal(gems, Held(MoneyType.gem));
    }

    /// <summary>From the tap until the chest has stood open for two seconds.</summary>
    [Fact]
    public void The_chest_lid_swings_open_on_its_hinge_for_the_eye_to_follow_and_stays_on_the_chest()
    {
        const float mostDegreesPerFrame = 5, shortestSwing = 0.4f;
        ClearAge(timeline: 1, age: 2);
        var chest = Game.WaitFor<ModalWinAgeReward>();
        Game.Tap(chest.controlBtn);

        var skeleton = chest.spine.Skeleton;
        List<float> turns = [];
        for (var frame = 0; frame < 160; frame++)
        {
            var pieces = skeleton.Arrange().ToArray();
            var lidPiece = pieces.Single(piece => piece.Piece == TrackArt.ChestLid);
            var lid = Corners(lidPiece);
            var box = Corners(pieces.Single(piece => piece.Piece == TrackArt.ChestBox));
            var (low, high) = (box.Aggregate(Vector2.Min), box.Aggregate(Vector2.Max));
            // Clamping a lid corner to the box's bounds gives the nearest point of the box, so the
            // distance is 0 for a corner inside. The closest corner decides: one 5 units above the
            // box passes, 8 does not.
            var gap = lid.Min(corner => Vector2.Distance(corner, Vector2.Clamp(corner, low, high)));
            Assert.True(gap < 8, $"frame {frame}: the lid hovers {gap:0} apart from the chest");
            // M11 and M12 hold where the piece's x axis points, so their arctangent is its
            // rotation: (0, 1) gives 90 degrees.
            turns.Add(float.RadiansToDegrees(MathF.Atan2(lidPiece.Place.M12, lidPiece.Place.M11)));
            Game.Step();
        }

        Assert.Equal(Text(LocalizeConstant.TAP_TO_CLOSE), chest.controlTxt.Text);
        // The widest angle counts as open, not the last one, so an overshoot that settles back is
        // measured in full.
        var (shut, open) = (turns[0], turns.Max());
        Assert.True(open - shut > 90, $"the lid opens only {open - shut:0} degrees");
        var fastest = turns.Zip(turns.Skip(1), (before, after) => Math.Abs(after - before)).Max();
        Assert.True(fastest <= mostDegreesPerFrame, $"the lid turns {fastest:0.0} degrees in one frame");
        // Counts frames from the first at a tenth of the turn to the first at nine tenths, then
        // converts them to seconds. For a turn from 0 to 100 degrees that is from 10 to 90, which
        // leaves slow starts and ends out.
        var swing = (turns.FindIndex(turn => turn - shut >= 0.9f * (open - shut))
            - turns.FindIndex(turn => turn - shut >= 0.1f * (open - shut))) * GameDriver.FrameTime;
        Assert.True(swing >= shortestSwing, $"the lid swings from a tenth of the way to nine tenths in {swing:0.00} s");

        // Applies the piece's placement to the four corners of its area. They are not in order
        // around the edge, which is enough for the minimum, maximum and nearest distance taken
        // above.
        static Vector2[] Corners(PlacedPiece piece)
        {
            var (min, max) = (piece.Piece.Area.Min, piece.Piece.Area.Max);
            return [.. new[] { min, max, new(min.X, max.Y), new(max.X, min.Y) }.Select(corner => Vector2.Transform(corner, piece.Place))];
        }
    }

    [Fact]
    public void The_last_age_brings_its_chest_only_once()
    {
        ClearAge(CampaignConstant.MAX_TIMELINE, CampaignConstant.MAX_AGE_ID);
        Game.WaitFor<ModalWinAgeReward>();

        // Progress stays on the last age after a win, so it can be cleared again; this time the
        // win window must remain alone.
        ClearAge(CampaignConstant.MAX_TIMELINE, CampaignConstant.MAX_AGE_ID);
        Game.Run(1);

        Assert.Equal(["modal_win_age"], Modals);
    }

    /// <summary>
    /// Timeline 15 is the last, so it names itself as the next.
    /// </summary>
    [Theory]
    [InlineData(3, "Timeline 4")]
    [InlineData(15, "Timeline 15")]
    public void The_timeline_lists_the_reward_of_the_current_age_and_names_the_next_timeline(int timeline, string next)
    {
        Game.Tap(Game.ReachAge(timeline, 4).timeLineDetailBtn);

        var window = Game.WaitFor<ModalTimeLineDetail>();

        Assert.Equal(($"Timeline {timeline}", next), (window.currentTimeLineText.Text, window.nextTimeLineText.Text));
        Assert.Equal(Rewards(Progress.FullLevel), Shown(window.moduleShowItemRewards));
        Assert.Equal(4, Assert.Single(window.Object.GetAllInChildren<AgeElement>(), cell => cell.lockGo.IsActive).AgeId);
    }

    private static IEnumerable<(ResourceType, int, BigNumber)> Rewards(int fullLevel) =>
        Progress.GetFullLevelRewardData(fullLevel).ToResourceItems().Select(Unpack);

    private static IEnumerable<(ResourceType, int, BigNumber)> Shown(ModuleShowItemRewards list) =>
        list.Object.GetAllInChildren<ModuleItemReward>().Select(cell => Unpack(cell.ResourceItem!));

    /// <summary>
    /// Tuples compare by value, so separate item objects with the same type, id and amount count as
    /// equal.
    /// </summary>
    private static (ResourceType, int, BigNumber) Unpack(ResourceItem item) =>
        (item.ResourceType, item.ResourceId, item.ResourceBigNumber);

    private ModalWinCampaign ClearAge(int timeline, int age)
    {
        Game.ReachAge(timeline, age);
        // Read before the win, because OnWinBattle moves progress on and the window needs the age
        // that was cleared.
        var cleared = Progress.FullLevel;
        Progress.OnWinBattle();
        return Open<ModalWinCampaign>(ModalType.modal_win_age, cleared);
    }
}
