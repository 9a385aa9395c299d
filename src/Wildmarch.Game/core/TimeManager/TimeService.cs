namespace TimeManager;

/// <summary>The game's one calendar: UTC, shifted by the developer offset.</summary>
public static class TimeService
{
    private const int DAYS_OF_WEEK = 7;

    /// <summary>About a thousand years, which keeps every date that is saved well within the calendar.</summary>
    private const double LONGEST_CHEAT_TIME = 3e10;

    private static readonly PerLaunch<double> s_cheatTime = new(() => 0);

    /// <summary>The developer offset in seconds. It counts only while it is positive.</summary>
    public static double CheatTime => s_cheatTime.Value;

    public static DateTime CurrentTime => GameHost.Current.Clock.UtcNow.AddSeconds(Math.Max(CheatTime, 0));

    public static DateTime TodayMidnight => CurrentTime.Date;

    public static DateTime NextDayMidNight => GetNextDayMidNightOfTime(CurrentTime);

    public static TimeSpan GetTimeRemainEndOfDay => NextDayMidNight - CurrentTime;

    public static DateTime GetMidNightOfTime(DateTime time) => time.Date;

    public static DateTime GetNextDayMidNightOfTime(DateTime time) => time.Date.AddDays(1);

    public static DateTime GetNextWeekMidNightOfTime(DateTime time) => time.Date.AddDays(DAYS_OF_WEEK);

    /// <summary>
    /// The time left until the midnight that ends the day of <paramref name="time"/>; negative once it has passed. A moment
    /// ahead of the clock keeps its day ahead too: the wait is as long as the clock ran ahead.
    /// </summary>
    public static TimeSpan UntilDayAfter(DateTime time) => GetNextDayMidNightOfTime(time) - CurrentTime;

    /// <summary>The same for the week that begins on the day of <paramref name="time"/>.</summary>
    public static TimeSpan UntilWeekAfter(DateTime time) => GetNextWeekMidNightOfTime(time) - CurrentTime;

    /// <summary>
    /// Whether the day of <paramref name="lastTimeSave"/> lies before today. A day stored while the clock ran ahead stays
    /// shut until the clock reaches it again, so no setting of the clock gives a day twice.
    /// </summary>
    public static bool IsOnNewDay(DateTime lastTimeSave) => lastTimeSave.Date < TodayMidnight;

    public static bool IsOnNewWeek(DateTime lastTimeSave) => (TodayMidnight - lastTimeSave.Date).Days >= DAYS_OF_WEEK;

    public static void OnCheatTime(int timeAdd) => s_cheatTime.Value = Math.Min(CheatTime + timeAdd, LONGEST_CHEAT_TIME);

}
