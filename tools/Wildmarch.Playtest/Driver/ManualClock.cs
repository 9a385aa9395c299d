namespace Wildmarch.Playtest;

/// <summary>A wall clock that moves with the frames stepped and the time passed, and whenever a test sets it.</summary>
public sealed class ManualClock : IClock
{
    /// <summary>Starts on a Wednesday morning in mid-month, well away from every reset.</summary>
    public DateTime UtcNow { get; set; } = new(2026, 3, 11, 10, 0, 0, DateTimeKind.Utc);

    public TimeSpan Elapsed { get; private set; }

    /// <summary>Sets the wall clock on or back, as a player does; no time passes.</summary>
    public void Advance(TimeSpan time) => UtcNow += time;

    /// <summary>Lets <paramref name="time"/> pass.</summary>
    public void Pass(TimeSpan time)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(time, TimeSpan.Zero);
        (UtcNow, Elapsed) = (UtcNow + time, Elapsed + time);
    }
}
