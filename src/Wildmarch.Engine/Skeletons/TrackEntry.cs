namespace Wildmarch.Engine.Skeletons;

/// <summary>One playing, or queued, use of an animation on a track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(Clip clip, bool loops) => (Clip, Loops) = (clip, loops && clip.Duration > 0);

    /// <summary>Raised each time the animation reaches its end; never once the entry has been replaced.</summary>
    public event Action? Completed;

    public Clip Clip { get; }
    public bool Loops { get; }

    /// <summary>Seconds into the animation.</summary>
    public float Time { get; internal set; }

    /// <summary>
    /// Seconds the entry still waits once it is next in line; none when it waits for the end of the one before.
    /// </summary>
    internal float? Delay { get; set; }

    /// <summary>Seconds over which the entry before it fades out.</summary>
    internal float Mix { get; init; }

    internal int NextSignal { get; set; }
    internal bool HasEnded { get; set; }

    internal void Complete() => Completed?.Invoke();
}
