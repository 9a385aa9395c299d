namespace Wildmarch.Game.Tests;

/// <summary>What happens to the time between two looks of the player: it passes, or the player sets the clock.</summary>
public abstract record ClockMove
{
    /// <summary>Time passes while the game runs.</summary>
    public sealed record Pass(TimeSpan Time) : ClockMove;

    /// <summary>Time passes while the game runs, until just after the next midnight of the clock it shows.</summary>
    public sealed record PassClockMidnight : ClockMove;

    /// <summary>Time passes while the game runs, until just after the next real midnight.</summary>
    public sealed record PassRealMidnight : ClockMove;

    /// <summary>The player sets the clock on or back while the game runs.</summary>
    public sealed record Set(TimeSpan By) : ClockMove;

    /// <summary>The player puts a clock that is ahead or behind right while the game runs.</summary>
    public sealed record PutRight : ClockMove;

    /// <summary>The game is closed for <paramref name="Time"/>, and the clock set by <paramref name="By"/> meanwhile.</summary>
    public sealed record Away(TimeSpan Time, TimeSpan By) : ClockMove;

    /// <summary>The game is closed for <paramref name="Time"/>, and the clock put right meanwhile.</summary>
    public sealed record AwayAndPutRight(TimeSpan Time) : ClockMove;

    /// <summary>The developer panel moves the game's time on while it runs; the offset ends with the launch.</summary>
    public sealed record PanelOffset(TimeSpan By) : ClockMove;

    public static TimeSpan Hours(double hours) => TimeSpan.FromHours(hours);

    public static TimeSpan Days(double days) => TimeSpan.FromDays(days);
}
