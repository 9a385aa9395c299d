namespace Wildmarch.Engine.Tasks;

/// <summary>
/// What a routine yields: the moment at which it wants to go on. It never goes on in the phase in which it paused.
/// </summary>
public readonly struct Pause
{
    /// <summary>Keeps a sum of frame times that falls a hair short from costing another frame.</summary>
    private const double Tolerance = 1e-5;

    private readonly Kind _kind;
    private readonly double _until;

    private Pause(Kind kind, double until) => (_kind, _until) = (kind, until);

    /// <summary>What the pause counts.</summary>
    private enum Kind
    {
        Frames,
        Seconds,
        UnscaledSeconds,
        EndOfFrame,
    }

    public static Pause EndOfFrame => new(Kind.EndOfFrame, 0);

    public static Pause Frames(int count) => new(Kind.Frames, GameTime.Frame + count);

    public static Pause Seconds(float seconds) => new(Kind.Seconds, GameTime.Now + seconds - Tolerance);

    public static Pause UnscaledSeconds(float seconds) => new(Kind.UnscaledSeconds, GameTime.UnscaledNow + seconds - Tolerance);

    internal bool IsOver(FrameClock clock, bool atEndOfFrame) => _kind switch
    {
        Kind.EndOfFrame => atEndOfFrame,
        _ when atEndOfFrame => false,
        Kind.Seconds => clock.Now >= _until,
        Kind.UnscaledSeconds => clock.UnscaledNow >= _until,
        _ => clock.Count >= _until,
    };
}
