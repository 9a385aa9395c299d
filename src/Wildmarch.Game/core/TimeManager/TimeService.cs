namespace TimeManager;

/// <summary>The game's one calendar: UTC, shifted by the developer offset.</summary>
public static class TimeService
{
    private const int DAYS_OF_WEEK = 7;

    /// <summary>About a thousand years, which keeps every date that is saved well within the calendar.</summary>
    private const double LONGEST_CHEAT_TIME = 3e10;

    /// <summary>How much more than it may have run ahead a clock may be set back and still count as put right.</summary>
    private static readonly TimeSpan s_settingMargin = TimeSpan.FromMinutes(1);

    private static readonly PerLaunch<double> s_cheatTime = new(() => 0);

    /// <summary>When the clock was last seen to go back: at the latest, the launch, as it may have gone back while closed.</summary>
    private static readonly PerLaunch<DateTime> s_wentBackAt = new(() => CurrentTime);

    /// <summary>
    /// The step the clock took forward since the last launch. Whether it was set on while the game was closed cannot be told
    /// from time passing, so it may run ahead by as much.
    /// </summary>
    private static readonly PerLaunch<TimeSpan> s_steppedSinceLaunch = new(() => TimeSpan.Zero);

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
    /// The time left until the midnight that ends the day of <paramref name="time"/>; negative once it has passed.
    /// </summary>
    public static TimeSpan UntilDayAfter(DateTime time) => GetNextDayMidNightOfTime(SettledDay(time)) - CurrentTime;

    /// <summary>The same for the week that begins on the day of <paramref name="time"/>.</summary>
    public static TimeSpan UntilWeekAfter(DateTime time) => GetNextWeekMidNightOfTime(SettledDay(time)) - CurrentTime;

    public static bool IsOnNewDay(DateTime lastTimeSave) => SettledDay(lastTimeSave).Date < TodayMidnight;

    public static bool IsOnNewWeek(DateTime lastTimeSave) =>
        (TodayMidnight - SettledDay(lastTimeSave).Date).Days >= DAYS_OF_WEEK;

    /// <summary>
    /// A stored moment as a countdown takes it. One that lies further ahead of the clock than <paramref name="allowance"/>, how
    /// far a rule may place it on purpose, was stored while the clock ran ahead. Once the clock is put right it counts as the
    /// moment it was first found so: nothing is given twice for it, and no countdown from it is longer than its own span.
    /// </summary>
    public static DateTime Settled(DateTime moment, TimeSpan allowance = default) =>
        moment > CurrentTime + allowance ? PlayerService.AuthService.WhenFoundAhead(moment, FoundAheadNow) : moment;

    /// <summary>Tells the calendar that the clock may just have gone back; gives the time now.</summary>
    public static DateTime NoteClockWentBack() => s_wentBackAt.Value = CurrentTime;

    /// <summary>Tells the calendar when the game was last launched, before this launch counts as the last.</summary>
    public static void NoteLaunchAfter(DateTime lastLaunch) =>
        s_steppedSinceLaunch.Value = CurrentTime > lastLaunch ? CurrentTime - lastLaunch : TimeSpan.Zero;

    /// <summary>
    /// Tells the calendar that the clock was set by <paramref name="by"/> while the game ran, from <paramref name="before"/>. Set
    /// back no further than it may have run ahead, it is being put right, and what it stored meanwhile was stored ahead. Set
    /// back further, it was right before: what it stored stays as it was, and brings nothing until the clock reaches it again.
    /// </summary>
    public static void NoteClockSet(TimeSpan by, DateTime before)
    {
        var account = PlayerService.AuthService;
        var seenAhead = account.ClockSetBy > TimeSpan.Zero ? account.ClockSetBy : TimeSpan.Zero;
        var back = -by;
        if (by >= TimeSpan.Zero)
        {
            account.NoteClockSetBy(account.ClockSetBy + by);
        }
        else if (back <= seenAhead + s_steppedSinceLaunch.Value + s_settingMargin)
        {
            // What it was seen set on is put right first, then what it may have been set on while the game was closed.
            var seenPutRight = back < seenAhead ? back : seenAhead;
            var restPutRight = back - seenPutRight;
            s_steppedSinceLaunch.Value = restPutRight < s_steppedSinceLaunch.Value
                ? s_steppedSinceLaunch.Value - restPutRight
                : TimeSpan.Zero;
            account.NoteClockSetBy(account.ClockSetBy - seenPutRight);
            NoteClockWentBack();
        }
        else
        {
            account.NoteRightClockUntil(before);
            account.NoteClockSetBy(account.ClockSetBy + by);
        }
    }

    public static void OnCheatTime(int timeAdd) => s_cheatTime.Value = Math.Min(CheatTime + timeAdd, LONGEST_CHEAT_TIME);

    /// <summary>
    /// <see cref="Settled"/> for the day and week rules, which look at dates only. A moment of a later date than today counts as
    /// the moment it was found so, and the next midnight after that opens a new day; one of today is today, so that a clock
    /// set back and forth again gives no day twice.
    /// </summary>
    private static DateTime SettledDay(DateTime moment) =>
        moment.Date > TodayMidnight && !PlayerService.AuthService.StoredUnderRightClock(moment)
            ? PlayerService.AuthService.WhenFoundAhead(moment, FoundAheadNow)
            : moment;

    /// <summary>A moment found ahead now was stored before the clock last went back.</summary>
    private static DateTime FoundAheadNow => s_wentBackAt.Value < CurrentTime ? s_wentBackAt.Value : CurrentTime;
}
