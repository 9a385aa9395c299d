namespace TimeManager;

/// <summary>
/// The time left of something that runs out (a booster, a pack's time on sale, the diary's countdown) as it was last looked
/// at, kept in the record that owns it. From there it counts down by the time that passes, and never grows again: a clock set
/// back gives nothing back, a clock set on takes what it moved, and what has run out stays out until it is started again. A
/// new start counts afresh.
/// </summary>
public sealed class TimeLeft
{
    /// <summary>
    /// The owner of a running count that has no check of its own looks at it this often, so that it runs down with the time
    /// that passes even while the clock is set back, and a relaunch goes on from there.
    /// </summary>
    public const int LOOK_EVERY_TICKS = 10;

    /// <summary>Tells a look of this launch from one of an earlier launch, whose steady time means nothing now.</summary>
    private static readonly PerLaunch<object> s_launch = new(() => new object());

    // The last look of this launch, which the steady time goes on from; what is stored changes only when it is to be written.
    private object? _lookedIn;
    private TimeSpan _lookedLeft;
    private DateTime _lookedAt;
    private TimeSpan _lookedElapsed;
    private bool _toKeep;

    /// <summary>The start that the count belongs to.</summary>
    public DateTime Start { get; set; }

    /// <summary>The time left as last written.</summary>
    public TimeSpan Left { get; set; }

    /// <summary>The clock's reading then.</summary>
    public DateTime SeenAt { get; set; }

    /// <summary>
    /// The time left now of a span of <paramref name="span"/> that began at <paramref name="start"/>: no more than the span
    /// from the start, nor than the span itself, nor than what was left at the last look less the time that passed since,
    /// by the clock or, while the game runs, by the steady time when the clock was set back.
    /// </summary>
    public TimeSpan Look(DateTime start, TimeSpan span)
    {
        var (now, elapsed) = (TimeService.CurrentTime, GameHost.Current.Clock.Elapsed);
        var left = Shorter(start + span - now, span);
        var isAfresh = Start != start;
        if (!isAfresh)
            left = Shorter(left, Left - Since(SeenAt, TimeSpan.Zero));
        var isLooked = _lookedIn == s_launch.Value && !isAfresh;
        if (isLooked)
            left = Shorter(left, _lookedLeft - Since(_lookedAt, elapsed - _lookedElapsed));

        var lastLeft = isLooked ? _lookedLeft : Left;
        var ranOut = left <= TimeSpan.Zero && (isAfresh || lastLeft > TimeSpan.Zero);
        var isMoved = now != SeenAt || (isLooked && now < _lookedAt);
        if (isAfresh || ranOut || (left > TimeSpan.Zero && isMoved))
            (Start, Left, SeenAt, _toKeep) = (start, left, now, true);
        (_lookedIn, _lookedLeft, _lookedAt, _lookedElapsed) = (s_launch.Value, left, now, elapsed);
        return left;

        TimeSpan Since(DateTime then, TimeSpan steady) => Longer(Longer(now - then, steady), TimeSpan.Zero);
    }

    /// <summary>
    /// Whether a look since the last call must reach the disk: a new start, a run out, or, while it runs, a look at another
    /// reading of the clock than the one last written, so that a relaunch goes on from the last look even after the clock was
    /// set back while the game was closed. Its record is then to be written.
    /// </summary>
    public bool TakeToKeep()
    {
        var toKeep = _toKeep;
        _toKeep = false;
        return toKeep;
    }

    /// <summary>Whether any of the counts has a look to be written; takes that of each, not only of the first.</summary>
    public static bool TakeAnyToKeep(IEnumerable<TimeLeft> counts)
    {
        var toKeep = false;
        foreach (var count in counts)
            toKeep |= count.TakeToKeep();
        return toKeep;
    }

    private static TimeSpan Shorter(TimeSpan one, TimeSpan other) => one < other ? one : other;

    private static TimeSpan Longer(TimeSpan one, TimeSpan other) => one > other ? one : other;
}
