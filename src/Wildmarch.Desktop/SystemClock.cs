/*
 * Gives UTC time from the system and, separately, time elapsed since construction, which clock
 * adjustments do not disturb.
 */
using System.Diagnostics;
using Wildmarch.Engine;

namespace Wildmarch.Desktop;

/// <summary>The computer's own clock.</summary>
internal sealed class SystemClock : IClock
{
    private readonly long _start = Stopwatch.GetTimestamp();

    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(_start);
}
