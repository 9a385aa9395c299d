/*
 * Checks how boosters are received, how long they last, and how their gems are banked and claimed.
 * Tests work through the window's buttons or call BoosterService directly, then move the clock
 * with PassTime or SetClock. A few seconds of Game.Run usually follow, so that the running game
 * can notice the change. Listen records announcements in order from the moment it is called, so
 * where it stands in a test decides which ones count. RunOut ends what is running, and OpenWindow
 * goes through the menu's button.
 */
using Booster;
using Effect;
using Notification;

namespace Wildmarch.Game.Tests;

/// <summary>Receiving boosters, their time and their gems.</summary>
public sealed class BoosterTests : ShopTest
{
    /// <summary>
    /// Ids count from 1, so the icon of a booster is found at its id minus one.
    /// </summary>
    private const int Power = 1;
    private const int Rich = 3;

    private static readonly MessageId[] s_announcements =
        [MessageId.booster_trigger_change, MessageId.booster_receive, MessageId.unlock_auto_booster];

    /// <summary>
    /// Looked up at each use, so a test that relaunches the game does not go on with a service it
    /// kept from before.
    /// </summary>
    private static BoosterService Boosters => PlayerService.BoosterService;
    private static BoosterConfigData Config => LoadResourceService.LoadCsv<BoosterConfigData>();
    private static List<EffectData> GoldEffects => PlayerService.EffectService.GetEffectData(EffectType.gold_drop_change);

    [Fact]
    public void A_booster_is_free_once_raises_the_power_runs_out_and_then_takes_an_advertisement()
    {
        var menu = Game.ReachAge(timeline: 1, age: 5);
        var plainPower = menu.attackTxt.Text;
        var icons = menu.booster.Require<BoosterButton>().icons;
        var row = OpenWindow().listBoosterElement[0];
        Assert.Equal(("1", "0/2", "20 min"), (row.levelTxt.Text, row.numberUseTxt.Text, row.durationGetTxt.Text));

        Game.Tap(row.receiveFreeBtn);
        Game.Run(10);
        Assert.Equal(("1/2", 0.5f), (row.numberUseTxt.Text, row.numberUseFill.FillAmount));
        // Ten seconds of the twenty minutes have run, which leaves about 19:50; the range allows
        // for the frames around it. As text the times compare correctly because they have the same
        // width.
        Assert.InRange(row.countTimeTxt.Text, "19:48", "19:51");
        Assert.NotEqual(plainPower, menu.attackTxt.Text);
        // An icon stands for an idle booster, so the first one goes out while its booster runs.
        Assert.Equal([false, true, true], icons.Select(icon => icon.Object.IsActiveSelf));

        RunOut();
        Assert.Equal(plainPower, menu.attackTxt.Text);
        // The free turn is spent: neither the countdown nor the free button is left, only the
        // button that asks for an advertisement.
        Assert.False(row.countingObj.Object.IsActive || row.receiveFreeBtn.Object.IsActive);
        Game.Tap(row.receiveBtn);
        Game.SkipAd();
        Assert.Empty(Boosters.GetActiveBoosters());

        Game.Tap(row.receiveBtn);
        Game.WatchAd();
        // The second use fills the count of 2, which raises the level to 2 and starts the count
        // again at 0.
        Assert.Equal(("2", "0/2", "Attack +32%"), (row.levelTxt.Text, row.numberUseTxt.Text, row.effectTxt.Text));

        Relaunch();
        Assert.Equal(0.32f, Assert.Single(Boosters.GetBoosterEffectSummary()).effectValue, 4);
        Assert.True(OpenWindow().listBoosterElement[0].countingObj.Object.IsActive);
    }

    [Fact]
    public void The_plate_of_idle_boosters_on_the_menu_goes_with_the_last_of_them_and_comes_back_when_one_runs_out()
    {
        var button = Game.ReachAge(timeline: 1, age: 5).booster.Require<BoosterButton>();
        var rows = OpenWindow().listBoosterElement;
        // Starts all boosters but the last; one idle booster is enough to keep the plate.
        foreach (var row in rows.SkipLast(1))
            Game.Tap(row.receiveFreeBtn);
        Assert.True(button.slotsPlate!.IsActive);

        Game.Tap(rows[^1].receiveFreeBtn);
        Assert.False(button.slotsPlate.IsActive);
        RunOut();
        Assert.True(button.slotsPlate.IsActive);
        Assert.All(button.icons, icon => Assert.True(icon.Object.IsActive));
    }

    [Fact]
    public void A_running_booster_is_refused_and_its_end_is_announced_once()
    {
        var heard = Listen(s_announcements);
        // The effects that stand without the booster are counted first, so the test does not
        // depend on how many there are.
        var idle = GoldEffects.Count;
        Boosters.OnReceiveBooster(Rich);
        Assert.Equal(idle + 1, GoldEffects.Count);

        Assert.Equal(LogicCode.BOOSTER_IS_IN_USE_TIME, Boosters.OnReceiveBooster(Rich).LogicCode);
        // The refused call changed nothing: level 1 and 50 gems are what the first one gave.
        Assert.Equal((1, 50), (Boosters.GetPlayerBooster(Rich).Level, Boosters.GetGemTotalHolding));
        Game.Run(9);
        RunOut();
        Game.Run(9);

        // One change at the start, the receipt, and one change at the end, although the game runs
        // on for 9 seconds after the booster is out.
        Assert.Equal([MessageId.booster_trigger_change, MessageId.booster_receive, MessageId.booster_trigger_change], heard);
        Assert.Equal(idle, GoldEffects.Count);
    }

    [Fact]
    public void A_booster_that_ran_out_stays_out_under_a_clock_set_back_until_it_is_received_again()
    {
        Boosters.OnReceiveBooster(Power);
        Game.PassTime(TimeSpan.FromHours(1));
        Game.Run(5);
        Assert.Empty(Boosters.GetBoosterEffectSummary());

        // Listening begins after the booster has ended, so an announcement heard here could only
        // come from turning the clock back.
        var heard = Listen(s_announcements);
        Game.SetClock(TimeSpan.FromHours(-1));
        Game.Run(5);
        Assert.Empty(Boosters.GetActiveBoosters());
        Assert.Empty(Boosters.GetBoosterEffectSummary());
        Assert.Empty(heard);

        Assert.True(Boosters.OnReceiveBooster(Power).IsSuccess);
        Assert.Equal([Power], Boosters.GetActiveBoosters());
        Assert.NotEmpty(Boosters.GetBoosterEffectSummary());
    }

    /// <summary>
    /// Receives one booster seven times in a day, then once on the next, to show both the limit and
    /// what is carried over.
    /// </summary>
    [Fact]
    public void Gems_are_banked_up_to_the_daily_limit_and_wait_over_night()
    {
        Game.ReachAge(timeline: 1, age: 5);
        List<int> levels = [];
        for (var i = 0; i < 7; i++)
        {
            Boosters.OnReceiveBooster(Power);
            levels.Add(Boosters.GetPlayerBooster(Power).Level);
            RunOut();
        }

        // Every second receipt raises the level: after n of them it is 1 + n / 2 rounded down, so
        // the sixth and the seventh both give 4.
        Assert.Equal([1, 2, 2, 3, 3, 4, 4], levels);
        var window = OpenWindow();
        // Seven receipts at 50 gems would make 350, but the daily limit stops the bank at 300.
        Assert.Equal(("Daily limit: 300/300", "300"), (window.gemBonusDailyTxt.Text, window.gemBonusTotalHoldingTxt.Text));
        Assert.DoesNotContain(window.listBoosterElement, row => row.gemBonusObj.IsActive);

        Game.PassTime(TimeSpan.FromDays(1));
        Boosters.OnReceiveBooster(Power);
        var badge = NotificationService.Instance.GetNotification(NotificationType.booster_gem_bonus_claimable);
        Assert.Equal(ShowNotificationType.normal, badge);
        var before = Gems;
        Game.Tap(window.claimBtn);

        // The 300 gems left from the day before and 50 from the new day make 350. The daily count
        // has started afresh at 50, and an emptied bank can't be claimed again.
        Assert.Equal((before + 350, 50, false), (Gems, Boosters.GetGemDailyHold, window.claimBtn.Interactable));
        Assert.Equal(LogicCode.BOOSTER_GEM_TOTAL_NOT_HAVE_TO_CLAIM, Boosters.OnClaimTotalGemHolding().LogicCode);
    }

    [Fact]
    public void The_auto_booster_starts_the_idle_boosters_and_renews_them_after_a_relaunch()
    {
        Game.UnlockAllPacks();
        Game.ReachAge(timeline: 1, age: 5);
        var window = OpenWindow();
        Game.Tap(window.listBoosterElement[0].receiveFreeBtn);
        var heard = Listen(s_announcements);

        Take("shop_auto_booster");

        // One booster was running already, so only the two idle ones are received, with a single
        // change announced for both.
        Assert.Equal(
            [
                MessageId.booster_receive, MessageId.booster_receive, MessageId.booster_trigger_change,
                MessageId.unlock_auto_booster,
            ],
            heard);
        Assert.False(window.autoBoosterElement.Object.IsActive);
        Assert.All(window.listBoosterElement, row => Assert.True(row.autoBoostObj.IsActive));

        // The hour passes while the game is closed, so the boosters are out by the time it opens
        // and the automatic one has to start them again.
        Relaunch(() => Game.Clock.Advance(TimeSpan.FromHours(1)));
        Game.Run(4);
        Assert.Equal([2, 2, 2], Boosters.GetActiveBoosters().Select(id => Boosters.GetPlayerBooster(id).Level));
        // Three boosters received twice at 50 gems each make 300.
        Assert.Equal(300, Boosters.GetGemTotalHolding);
    }

    [Fact]
    public void A_booster_without_a_row_has_no_effect_and_no_line_in_the_window()
    {
        // Takes the row out before the menu is opened, so the booster can still be received but
        // has no effect to describe.
        Config.buffConfig.Remove(Rich);
        Game.ReachAge(timeline: 1, age: 5);

        Assert.True(Boosters.OnReceiveBooster(Rich).IsSuccess);

        Assert.Empty(Boosters.GetBoosterEffectSummary());
        Assert.Equal([true, true, false], OpenWindow().listBoosterElement.Select(row => row.Object.IsActive));
    }

    [Fact]
    public void The_cloud_form_files_boosters_under_their_own_id()
    {
        // The entry is filed under "9" but carries id 2, and the id inside decides. It holds no
        // start time, and the booster counts as not running.
        Dictionary<string, object?> entry = new() { ["id"] = 2L, ["level"] = 7L, ["number_user_buff"] = 1L };

        var record = new PlayerBoosterCollection { BoosterMapInFirestore = new() { ["9"] = entry } };

        var (id, booster) = Assert.Single(record.BoosterMap);
        Assert.Equal((2, 7, 1, true), (id, booster.Level, booster.NumberUseBuff, booster.FirstTimeActive));
        Assert.False(booster.IsActive(Config));
    }

    /// <summary>
    /// The booster's recorded start lies three days ahead once the clock is put right. The test
    /// makes sure that reaching that moment later does not wake a booster that has already had its
    /// time.
    /// </summary>
    [Fact]
    public void A_booster_received_ahead_and_run_out_after_the_put_right_stays_out_when_the_clock_reaches_its_start()
    {
        var icons = Game.ReachAge(timeline: 1, age: 5).booster.Require<BoosterButton>().icons;
        Game.SetClock(TimeSpan.FromDays(3));
        Boosters.OnReceiveBooster(Power);
        Game.SetClock(TimeSpan.FromDays(-3));
        Game.PassTime(TimeSpan.FromMinutes(10));
        Assert.Equal([Power], Boosters.GetActiveBoosters());
        RunOut();
        var heard = Listen(s_announcements);

        // Thirty minutes have gone by since the clock was put right, 10 and then the booster's 20,
        // so moving on by three days less 29 minutes lands about one minute past the recorded
        // start, well within twenty minutes of it.
        Game.SetClock(TimeSpan.FromDays(3) - TimeSpan.FromMinutes(29));
        Game.Run(4);

        Assert.Empty(Boosters.GetActiveBoosters());
        Assert.Empty(Boosters.GetBoosterEffectSummary());
        Assert.True(icons[Power - 1].Object.IsActiveSelf);
        Assert.Empty(heard);
    }

    /// <summary>Four minutes of play pass before each setting; the booster is out once its twenty have passed in all.</summary>
    [Fact]
    public void A_running_booster_gets_no_time_back_from_a_clock_set_back_while_running_or_closed()
    {
        Game.ReachAge(timeline: 1, age: 5);
        Boosters.OnReceiveBooster(Power);
        List<double> left = [Boosters.GetPlayerBooster(Power).GetRemainTime(Config)];
        for (var setting = 0; setting < 5; setting++)
        {
            // The clock goes back by 60, 70, 80, 90 and 100 minutes in turn, each more than the
            // booster's whole time. The third is done while the game is closed, the others while
            // it runs.
            var back = TimeSpan.FromMinutes(-60 - (10 * setting));
            Game.PassTime(TimeSpan.FromMinutes(4));
            Game.Run(4);
            if (setting == 2)
                Relaunch(() => Game.Clock.Advance(back));
            else
                Game.SetClock(back);
            left.Add(Boosters.GetPlayerBooster(Power).GetRemainTime(Config));
        }

        Game.Run(4);
        // Six readings, one at the start and one after each setting, must already be in falling
        // order; equal neighbours pass, but any gain fails.
        Assert.Equal(left.OrderDescending(), left);
        Assert.Empty(Boosters.GetActiveBoosters());
        Assert.Empty(Boosters.GetBoosterEffectSummary());
        Assert.True(Boosters.OnReceiveBooster(Power).IsSuccess);
    }

    private ModalBooster OpenWindow() => Open<ModalBooster>(Menu.booster.Require<BoosterButton>());

    /// <summary>
    /// Passes a full duration from now, so a booster ends however much time it had left; the four
    /// seconds of play let the game take note of it.
    /// </summary>
    private void RunOut()
    {
        Game.PassTime(TimeSpan.FromSeconds(Config.commonConfig.duration));
        Game.Run(4);
    }
}
