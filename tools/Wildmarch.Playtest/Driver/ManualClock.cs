namespace Wildmarch.Playtest;

/// <summary>A wall clock that moves with the frames stepped, and whenever a test moves it.</summary>
public sealed class ManualClock : IClock
{
    /// <summary>Starts on a Wednesday morning in mid-month, well away from every reset.</summary>
    public DateTime UtcNow { get; set; } = new(2026, 3, 11, 10, 0, 0, DateTimeKind.Utc);

    public void Advance(TimeSpan time) => UtcNow += time;
}
