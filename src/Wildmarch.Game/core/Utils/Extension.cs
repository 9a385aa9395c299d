namespace Utils;

/// <summary>Delayed calls. They stop without calling back when the behaviour's object is deactivated or destroyed.</summary>
public static class Extension
{
    public static Routine? StartDelayMethod(this Behaviour behaviour, float time, Action? callback) =>
        behaviour.Object.IsActive ? behaviour.StartRoutine(CallAfter(Pause.Seconds(time), 1, callback)) : null;

    /// <summary>Calls back after so many ends of frame; with 0, at once.</summary>
    public static Routine? StartDelayMethodByFrame(this Behaviour behaviour, int frameCount, Action? callback) =>
        behaviour.Object.IsActive ? behaviour.StartRoutine(CallAfter(Pause.EndOfFrame, frameCount, callback)) : null;

    public static Routine? StartDelayMethodRealTime(this Behaviour behaviour, float time, Action? callback) =>
        behaviour.StartRoutine(CallAfter(Pause.UnscaledSeconds(time), 1, callback));

    private static IEnumerator<Pause> CallAfter(Pause pause, int times, Action? callback)
    {
        for (var i = 0; i < times; i++)
            yield return pause;
        if (callback is null)
            Log.Info("Call back is destroyed");
        else
            callback();
    }
}
