/*
 * Turns a flag that others write into edges and timers. Each Update compares value with the one
 * from the previous call, and Started and Canceled then stay set until Reset. Initialize puts the
 * elapsed times at infinity, so a change that has not happened yet does not look recent.
 */
namespace Character;

/// <summary>A yes-or-no wish, with the history of its changes in seconds.</summary>
public struct BoolAction
{
    public bool value;

    private bool previousValue;
    private bool previousStarted;
    private bool previousCanceled;

    /// <summary>The wish has come on since the last reset.</summary>
    public bool Started { get; private set; }

    /// <summary>The wish has gone off since the last reset.</summary>
    public bool Canceled { get; private set; }

    public float StartedElapsedTime { get; private set; }
    public float CanceledElapsedTime { get; private set; }
    public float ActiveTime { get; private set; }
    public float InactiveTime { get; private set; }
    public float LastActiveTime { get; private set; }
    public float LastInactiveTime { get; private set; }

    public void Initialize()
    {
        value = previousValue = previousStarted = previousCanceled = false;
        StartedElapsedTime = CanceledElapsedTime = float.PositiveInfinity;
    }

    /// <summary>
    /// Keeps previousValue, so a wish that was on and is not set again counts as Canceled at the
    /// next Update.
    /// </summary>
    public void Reset() => value = Started = Canceled = false;

    public void Update(float dt)
    {
        Started |= value && !previousValue;
        Canceled |= !value && previousValue;
        StartedElapsedTime = Started ? 0 : StartedElapsedTime + dt;
        CanceledElapsedTime = Canceled ? 0 : CanceledElapsedTime + dt;
        // The comparison with the previous flag lets a latched edge store its times once, not on
        // each step.
        if (Started && !previousStarted)
            (LastActiveTime, LastInactiveTime) = (0, InactiveTime);
        // Has to run before ActiveTime is cleared below: a wish held for three steps of 0.02
        // leaves a LastActiveTime of 0.06.
        if (Canceled && !previousCanceled)
            (LastActiveTime, LastInactiveTime) = (ActiveTime, 0);
        ActiveTime = value ? ActiveTime + dt : 0;
        InactiveTime = value ? 0 : InactiveTime + dt;
        (previousValue, previousStarted, previousCanceled) = (value, Started, Canceled);
    }
}
