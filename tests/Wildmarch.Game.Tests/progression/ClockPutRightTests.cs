/*
 * Moves the test clock ahead or back and checks that check-in, daily quest, diary, shop packs, VIP
 * pack and booster neither give twice nor outlast their span. A move made inside the Game.Relaunch
 * callback happens while the game is closed, whereas Game.SetClock shifts the clock of a running
 * game by a span. Rewards are claimed through TakeTheDay, and later asserts compare against that
 * state. Where a test needs the day ahead, it reads TimeService.TodayMidnight before putting the
 * clock right, because the reopening moment is worked out from it.
 */
using Booster;
using DailyCheckin;
using Quest;
using Shop;

namespace Wildmarch.Game.Tests;

/// <summary>
/// A clock that ran ahead while the player played and was then put right: what it gave stays given, and each day waits until
/// the clock reaches the day after the one it ran to. A right clock set back and put right gives its day once.
/// </summary>
public sealed class ClockPutRightTests : QuestTest
{
    /// <summary>
    /// Towers is the id of a daily quest, and Power that of a booster.
    /// </summary>
    private const int Towers = 4, Power = 1;
    private const string DailyPack = "shop_daily", WeeklyPack = "shop_weekly";

    private static readonly TimeSpan s_week = TimeSpan.FromDays(7);

    private static ShopService Packs => PlayerService.ShopService;
    private static BoosterService Boosters => PlayerService.BoosterService;

    [Fact]
    public void What_was_taken_a_week_ahead_stays_taken_until_the_clock_reaches_the_day_after_again()
    {
        Game.Relaunch(() => Game.Clock.Advance(s_week));
        ClosePopups();
        var (dayOpen, dayAhead) = (Book.DayOpen, TimeService.TodayMidnight);
        TakeTheDay();

        Game.Relaunch(() => Game.Clock.Advance(-s_week));
        AssertTheDayTaken(dayOpen);
        // The wait runs to the midnight after the day ahead. Put right at 10:00, that is the 14
        // hours left of today plus 7 days, so each value lies between 7 and 8 days.
        Assert.All(
            [Daily.GetRemainTimeToRefreshNewDay(), Book.GetRemainTimeToRefreshNewDay(), Packs.GetRemainTimeToRefreshNewDay()],
            left => Assert.InRange(left, s_week, s_week + TimeSpan.FromDays(1)));
        // The week taken ahead may have up to seven days still to run, on top of the seven the
        // clock went back, hence the bound of fourteen.
        Assert.InRange(Packs.GetRemainTimeToRefreshNewWeek(), s_week, s_week + s_week);

        // The next right date, at 01:00, still lies before the day ahead, so crossing this
        // midnight must open nothing.
        Game.Relaunch(() => Game.Clock.UtcNow = Game.Clock.UtcNow.Date.AddDays(1).AddHours(1));
        AssertTheDayTaken(dayOpen);

        Game.Relaunch(() => Game.Clock.UtcNow = dayAhead.AddDays(1).AddHours(1));
        Assert.Contains(ClosePopups(), popup => popup is ModalDailyCheckin);
        Assert.Equal(CheckinStatus.CHECKIN, Checkin.GetCheckinStatus(2));
        Assert.Equal((QuestState.doing, 0), (Daily.GetPlayerQuest(Towers)!.QuestState, Daily.GetPlayerQuest(Towers)!.QuestProgress));
        Assert.Equal(dayOpen + 1, Book.DayOpen);
        // One day past the day ahead renews the daily limit, while the weekly purchase still
        // counts.
        Assert.Equal(
            (true, false),
            (Packs.GetPlayerShop(DailyPack)!.IsCanPurchaseByLimit(), Packs.GetPlayerShop(WeeklyPack)!.IsCanPurchaseByLimit()));
    }

    [Fact]
    public void A_booster_received_a_week_ahead_counts_down_no_more_than_its_duration()
    {
        Game.Relaunch(() => Game.Clock.Advance(s_week));
        ClosePopups();
        Boosters.OnReceiveBooster(Power);

        Game.SetClock(-s_week);
        var row = Open<ModalBooster>(Menu.booster.Require<BoosterButton>()).listBoosterElement[0];
        Game.Run(2);

        // This compares text, which follows the order of time only while the row shows two-digit
        // minutes and seconds. The 20 seconds of slack cover the frames run since the booster
        // started.
        Assert.InRange(row.countTimeTxt.Text, "19:40", "20:00");
        Assert.Equal([Power], Boosters.GetActiveBoosters());
    }

    [Fact]
    public void A_clock_put_right_while_the_game_runs_opens_the_day_after_the_one_it_ran_to()
    {
        Game.SetClock(s_week);
        var dayAhead = TimeService.TodayMidnight;
        TakeTheDay();

        Game.SetClock(-s_week);
        Assert.False(Checkin.CanCheckin());
        PassMidnight();
        Assert.False(Checkin.CanCheckin());
        // Passes exactly the time left to the midnight that ends the day ahead: with day 8 taken,
        // the clock stops at 00:00 of day 9.
        Game.PassTime(dayAhead.AddDays(1) - TimeService.CurrentTime);

        Assert.True(Checkin.CanCheckin());
        Assert.Equal(0, Daily.GetPlayerQuest(Towers)!.QuestProgress);
    }

    [Fact]
    public void A_second_run_ahead_to_the_same_day_gives_nothing_twice_either()
    {
        var (ahead, back) = (Game.Clock.UtcNow + s_week, Game.Clock.UtcNow.AddDays(1));
        Game.Relaunch(() => Game.Clock.UtcNow = ahead);
        Game.Relaunch(() => Game.Clock.UtcNow = back);
        Game.Relaunch(() => Game.Clock.Advance(TimeSpan.FromDays(1)));

        Game.Relaunch(() => Game.Clock.UtcNow = ahead.AddHours(1));
        this.Pub(MessageId.tower_die, 2);
        Game.Relaunch(() => Game.Clock.UtcNow = back.AddDays(1));

        // The kills were counted on the second visit to the day ahead. A new day opened by the
        // return would have put the progress back to 0.
        Assert.Equal(2, Daily.GetPlayerQuest(Towers)!.QuestProgress);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_right_clock_set_back_over_its_own_midnight_and_put_right_gives_the_day_once(bool relaunchesBehind)
    {
        var (setOn, elapsedThen) = (Game.Clock.UtcNow, Game.Clock.Elapsed);
        var dayOpen = Book.DayOpen;
        TakeTheDay();
        var vipPack = PlayerService.VipPackService.GetVipPackConfigData()[0].gameProductId;
        PlayerService.VipPackService.OnPurchaseVipPack(vipPack);
        CloseRewards();

        Game.SetClock(TimeSpan.FromDays(-2));
        if (relaunchesBehind)
            Game.Relaunch();
        // Stops two seconds short of the midnight of the clock set back, so that the three seconds
        // run next cross it in play.
        Game.SetClock(TimeService.NextDayMidNight - TimeService.CurrentTime - TimeSpan.FromSeconds(2));
        Game.Run(3);
        Assert.DoesNotContain(ClosePopups(), popup => popup is ModalDailyCheckin);
        Assert.False(Checkin.CanCheckin());
        // Elapsed ignores settings, so the start plus the time elapsed is what a right clock
        // reads. Started at 10:00 on day 3 and now at 00:00:01 on day 2 after 3 seconds, the shift
        // is 1 day, 10 hours and 2 seconds.
        Game.SetClock(setOn + (Game.Clock.Elapsed - elapsedThen) - Game.Clock.UtcNow);

        Assert.DoesNotContain(ClosePopups(), popup => popup is ModalDailyCheckin);
        Assert.False(Checkin.CanCheckin());
        Assert.Equal(QuestState.done, Daily.GetPlayerQuest(Towers)!.QuestState);
        Assert.Equal(dayOpen, Book.DayOpen);
        Assert.False(Packs.GetPlayerShop(DailyPack)!.IsCanPurchaseByLimit());
        Assert.Equal(1, PlayerService.VipPackService.GetNumberBoughPack(vipPack));

        PassMidnight();
        Assert.True(Checkin.CanCheckin());
        Assert.Equal(QuestState.doing, Daily.GetPlayerQuest(Towers)!.QuestState);
        Assert.Equal(dayOpen + 1, Book.DayOpen);
        Assert.True(Packs.GetPlayerShop(DailyPack)!.IsCanPurchaseByLimit());
        Assert.Equal(0, PlayerService.VipPackService.GetNumberBoughPack(vipPack));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_that_ran_ahead_over_a_relaunch_and_was_put_right_opens_the_day_after_the_one_it_ran_to(
        bool wasSetWhileRunning)
    {
        if (wasSetWhileRunning)
        {
            Game.SetClock(TimeSpan.FromDays(2));
            Game.Relaunch();
        }
        // Both cases end two days ahead: the first has already moved the clock, so it launches
        // once more with a shift of zero.
        Game.Relaunch(() => Game.Clock.Advance(TimeSpan.FromDays(wasSetWhileRunning ? 0 : 2)));
        ClosePopups();
        var dayAhead = TimeService.TodayMidnight;
        TakeTheDay();

        Game.SetClock(TimeSpan.FromDays(-2));
        Assert.False(Checkin.CanCheckin());
        PassMidnight();
        Assert.False(Checkin.CanCheckin());
        Game.PassTime(dayAhead.AddDays(1) - TimeService.CurrentTime);

        Assert.True(Checkin.CanCheckin());
        Assert.Equal(0, Daily.GetPlayerQuest(Towers)!.QuestProgress);
    }

    private void AssertTheDayTaken(int dayOpen)
    {
        // Closing the popups comes first, as it returns those that the launch opened.
        Assert.DoesNotContain(ClosePopups(), popup => popup is ModalDailyCheckin);
        Assert.False(Checkin.CanCheckin());
        Assert.Equal(QuestState.done, Daily.GetPlayerQuest(Towers)!.QuestState);
        Assert.False(Packs.GetPlayerShop(DailyPack)!.IsCanPurchaseByLimit());
        Assert.Equal(dayOpen, Book.DayOpen);
    }

    /// <summary>Checks in, claims a quest and takes the daily and the weekly pack.</summary>
    private void TakeTheDay()
    {
        // Check-in takes the number of the next day, one more than the days already checked in.
        Assert.True(Checkin.OnCheckin(Checkin.GetTotalDayCheckin() + 1).IsSuccess);
        Finish(Daily.GetPlayerQuest(Towers));
        Assert.True(Daily.ClaimOneQuest(Towers).IsSuccess);
        foreach (var pack in new[] { DailyPack, WeeklyPack })
        {
            Packs.OnPurchaseShopPack(pack);
            CloseRewards();
        }
    }
}
