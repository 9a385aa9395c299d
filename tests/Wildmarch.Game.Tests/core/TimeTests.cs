/*
 * Moves the game's clock by hand and checks what the time services make of it. The tests set
 * UtcNow, let seconds pass with Run, then count what subscribers heard or read what a label shows.
 * Exceptions thrown by subscribers end up in Errors, so a test that provokes them counts them and
 * then clears the list.
 */
namespace Wildmarch.Game.Tests;

/// <summary>The calendar, the ticks and countdowns.</summary>
public sealed class TimeTests : ServicesTest
{
    [Fact]
    public void New_day_comes_once_after_midnight_and_a_failing_handler_does_not_stop_the_tick()
    {
        UtcNow = UtcNow.Date.AddDays(1).AddSeconds(-2.5);
        var (days, counter) = (0, new Counter());
        this.Sub(MessageId.new_day, () => throw new InvalidOperationException($"day {++days}"));
        TimeUpdateService.Instance.RegisterUpdateRealTime(counter);
        GameTime.Scale = 0;

        Run(2.2f);
        // The clock jumps over midnight between two ticks, so nothing is heard until the next Run.
        // The 2.2 and 3 seconds make five whole ticks, although the game's time scale is zero.
        UtcNow = UtcNow.AddSeconds(3);
        Assert.Equal(0, days);
        Run(3);
        Assert.Equal((1, 5), (days, counter.Ticks));

        TimeService.OnCheatTime(TimeConstant.SECONDS_OF_ONE_DAY);
        Run(1);
        Assert.Equal((2, 2), (days, Errors.Count));
        Errors.Clear();
    }

    [Fact]
    public void Registrations_apply_in_order_and_a_failing_subscriber_spares_the_others()
    {
        Counter failing = new() { Fails = true }, twice = new(), removed = new();
        foreach (var counter in new[] { failing, twice, twice, removed })
            TimeUpdateService.Instance.RegisterUpdateRealTime(counter);
        TimeUpdateService.Instance.RemoveUpdateRealTime(removed);
        Run(1.2f);
        // A counter registered twice still ticks once a second.
        Assert.Equal((1, 0, 1), (twice.Ticks, removed.Ticks, Errors.Count));
        Errors.Clear();
    }

    [Fact]
    public void Days_and_weeks_are_counted_between_midnights()
    {
        var midnight = TimeService.TodayMidnight;
        Assert.False(TimeService.IsOnNewDay(midnight));
        Assert.True(TimeService.IsOnNewDay(midnight.AddMinutes(-1)));
        // Since this moment six midnights have passed; a minute earlier makes it seven, which is a
        // new week.
        Assert.False(TimeService.IsOnNewWeek(midnight.AddDays(-6)));
        Assert.True(TimeService.IsOnNewWeek(midnight.AddDays(-6).AddMinutes(-1)));

        TimeService.OnCheatTime(-TimeConstant.SECONDS_OF_ONE_DAY);
        Assert.Equal(UtcNow, TimeService.CurrentTime);
    }

    [Theory]
    [InlineData("00:02:05", false, "02:05")]
    [InlineData("01:00:00", true, "01:00:00")]
    [InlineData("1.02:03:04", false, "26:03:04")]
    [InlineData("1.02:03:04", true, "1d 02:03:04")]
    public void Spans_show_only_the_fields_they_need(string span, bool showDays, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span).ToStringForDisplay(showDays));

    [Fact]
    public void A_countdown_keeps_its_last_text_and_can_be_restarted_from_its_finish()
    {
        var label = new Label { Style = default };
        var countdown = Scene.Current.AddChild("countdown").Add(new TimeRemainUI { timeRemain = label });
        List<string> atFinish = [];
        countdown.InitData(TimeSpan.FromSeconds(3), () =>
        {
            atFinish.Add(label.Text);
            countdown.InitData(TimeSpan.FromSeconds(10), title: "Next");
        });

        // Three ticks finish the first countdown, whose label still reads 00:01 at that point, and
        // two more leave 8 of the next 10 seconds.
        Run(5.2f);
        Assert.Equal(["00:01"], atFinish);
        Assert.Equal("<color=#FFFFFF>Next</color> 00:08", label.Text);

        // Switching the object off stops the count for good: switched on again, it stays at 8.
        countdown.SetActive(false);
        countdown.SetActive(true);
        Run(3);
        Assert.Equal(8, countdown.RemainTime.TotalSeconds);
    }

    private sealed class Counter : IUpdateInRealTime
    {
        public bool Fails { get; init; }
        public int Ticks { get; private set; }

        public void UpdateRealTime(float dt) => Ticks += Fails ? throw new InvalidOperationException("broken") : 1;
    }
}
