/*
 * Checks the daily check-in calendar, both through the Checkin service, whose claims answer with a
 * LogicCode, and through ModalDailyCheckin as a player taps it. Time is the main input: PassDays
 * and PassMidnight let it pass in the running game, while Relaunch with a callback moves the clock
 * as the game restarts. The tests then read the day statuses, the gems or the popups that appear.
 * Days must be claimed in order, and a day's advertisement claim opens only after its free one.
 */
using DailyCheckin;
using Diary;
using Gameplay;
using Wildmarch.Playtest;
using static DailyCheckin.CheckinStatus;

namespace Wildmarch.Game.Tests;

/// <summary>The calendar of daily rewards and its window.</summary>
public sealed class DailyCheckinTests : QuestTest
{
    [Fact]
    public void A_day_pays_once_for_free_and_once_for_an_advertisement()
    {
        var gems = Gems;
        // Both refusals are tried before anything is claimed: the advertisement claim still lacks
        // its free claim, and day 2 still lacks day 1.
        Assert.Equal(LogicCode.DAY_CHECKIN_INVALID, Checkin.OnCheckinByAds(1).LogicCode);
        Assert.Equal(LogicCode.DAY_CHECKIN_INVALID, Checkin.OnCheckin(2).LogicCode);

        Assert.True(Checkin.OnCheckin(1).IsSuccess);
        Assert.True(Checkin.OnCheckinByAds(1).IsSuccess);
        Game.Relaunch();

        Assert.Equal(LogicCode.ALREADY_CHECKIN, Checkin.OnCheckin(1).LogicCode);
        Assert.Equal(LogicCode.DAY_CHECKIN_INVALID, Checkin.OnCheckinByAds(1).LogicCode);
        // The 200 gems are the free and the advertisement reward together. The repeats after the
        // relaunch add nothing, so the claims must have been saved.
        Assert.Equal((gems + 200, CLAIMED, NOT_YET), (Gems, Checkin.GetCheckinStatus(1), Checkin.GetCheckinStatus(2)));
    }

    /// <summary>The reward window pops in over the window that paid; its hint must never mix with a text of that window.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reward_windows_hint_reads_alone_through_its_whole_pop(bool fromDiary)
    {
        Control claim;
        if (fromDiary)
        {
            foreach (var quest in Book.GetAllPlayerQuestsFollowDay(1).Take(2))
                Finish(quest);
            claim = OpenList<ModalDiary>(Menu.diaryBtn).btnClaimAll;
        }
        else
        {
            claim = OpenList<ModalDailyCheckin>(Menu.dailyCheckinBtn).dailyCheckinElements[0].btnCheckin;
        }

        Game.Tap(Game.FindOpenPoint(claim)!.Value);
        // Faults are collected over 40 frames instead of asserted at once, because texts may
        // overlap only midway through the pop. The window is asserted before the list, since an
        // empty list would prove nothing if no window had opened.
        List<string> faults = [];
        for (var frame = 0; frame < 40; frame++)
        {
            faults.AddRange(Coverings.TextsOnTexts(Game).Select(fault => $"frame {frame}: {fault}"));
            Game.Step();
        }

        Assert.NotNull(Game.FindWindow<ModalShowRewards>());
        Assert.Empty(faults);
    }

    [Fact]
    public void Five_days_away_open_one_day()
    {
        Checkin.OnCheckin(1);

        Game.Relaunch(() => Game.Clock.Advance(TimeSpan.FromDays(5)));

        // Day 1 keeps its unclaimed advertisement reward, and only day 2 has opened: days away do
        // not add up.
        Assert.Equal([CHECKIN_ADS, CHECKIN, NOT_YET], Enumerable.Range(1, 3).Select(Checkin.GetCheckinStatus));
    }

    [Fact]
    public void Winding_the_clock_back_and_forth_loses_no_day_and_gains_none()
    {
        Checkin.OnCheckin(1);
        PassDays(1);

        // Counted from the start, the clock stands at day +1, goes back to -3, and four days later
        // is at +1 again. Day 2 was already claimed there, so nothing may open until +2.
        Game.Relaunch(() => Game.Clock.Advance(TimeSpan.FromDays(-4)));
        Assert.Equal(CHECKIN, Checkin.GetCheckinStatus(2));
        Checkin.OnCheckin(2);
        PassDays(4);
        Assert.False(Checkin.CanCheckin());

        PassDays(1);
        Assert.True(Checkin.CanCheckin());
    }

    [Fact]
    public void The_first_launch_of_a_new_day_greets_the_player_with_the_check_in()
    {
        Checkin.OnCheckin(1);
        Game.Relaunch();
        Assert.Empty(ClosePopups().OfType<ModalDailyCheckin>());

        Game.Relaunch(() => Game.Clock.Advance(TimeSpan.FromDays(1)));

        // Take(1) looks only at the first popup closed, so the check-in has to come before any
        // other greeting.
        Assert.IsType<ModalDailyCheckin>(Assert.Single(ClosePopups().Take(1)));
    }

    [Fact]
    public void Later_weeks_repeat_until_the_calendar_ends()
    {
        var table = LoadResourceService.LoadCsv<DailyCheckinData>();
        var loop = Checkin.GetDailyCheckinLoopData();
        // Day 7 comes from the first week's table; after that the loop table repeats by sevens, so
        // day 8 reads row 1, day 14 row 7 and day 15 row 1 again.
        Assert.Equal(
            [Checkin.GetDailyCheckinData()[7], loop[1], loop[7], loop[1]],
            new[] { 7, 8, 14, 15 }.Select(day => table.GetDayCheckinConfig(day).data));

        for (var day = 1; day <= DailyCheckinService.LAST_DAY; day++)
        {
            Assert.False(Checkin.AlreadyCheckinAllDay());
            Checkin.OnCheckin(day);
        }
        PassDays(1);

        Assert.True(Checkin.AlreadyCheckinAllDay());
    }

    [Fact]
    public void A_waiting_day_opens_the_window_by_itself_once_a_day()
    {
        Game.Tap(OpenList<ModalDailyCheckin>(Menu.dailyCheckinBtn).closeBtn);
        ClosePopups();
        Assert.False(PopsUp());

        PassDays(1);
        Assert.True(PopsUp());
        Assert.False(PopsUp());

        // Asking has a side effect: it enters the campaign mode and closes what popped up, so a
        // second call on the same day must answer false.
        bool PopsUp()
        {
            Game.Await(GameplayController.Instance.OpenGameplayMode(GameplayMode.campaign));
            return ClosePopups().OfType<ModalDailyCheckin>().Any();
        }
    }

    [Fact]
    public void The_greeting_left_open_over_midnight_counts_as_the_new_days_and_closes_at_the_first_tap()
    {
        Checkin.OnCheckin(1);
        Game.Relaunch(() => Game.Clock.Advance(TimeSpan.FromDays(1)));
        var greeting = Game.WaitFor<ModalDailyCheckin>();

        PassMidnight();
        Game.Run(2);
        Game.Tap(greeting.closeBtn);
        Game.Run(1);

        // One tap has to be enough. A second check-in window stacked at midnight would still be
        // found here or among the closed popups.
        Assert.Null(Game.FindWindow<ModalDailyCheckin>());
        Assert.DoesNotContain(ClosePopups(), popup => popup is ModalDailyCheckin);
        Assert.True(Checkin.CanCheckin());
    }

    [Fact]
    public void An_open_window_previews_a_locked_day_and_unlocks_it_after_midnight()
    {
        for (var day = 1; day <= 5; day++)
            Checkin.OnCheckin(day);
        // The elements count from zero, so index 5 is day 6, the next one after the five claims
        // above.
        var chestDay = OpenList<ModalDailyCheckin>(Menu.dailyCheckinBtn).dailyCheckinElements[5];

        PassDays(1);
        // The cell is still locked right after the day passes; the open window refreshes itself
        // during the two seconds run next.
        Assert.True(chestDay.lockGo.IsActive);
        Game.Run(2);
        Assert.True(chestDay.btnCheckin.Object.IsActive);

        Game.Tap(Game.WaitFor<ModalDailyCheckin>().dailyCheckinElements[6].btnPreview);
        Assert.Contains(Game.Windows, window => window.ResourceKey.Contains("preview"));
    }
}
