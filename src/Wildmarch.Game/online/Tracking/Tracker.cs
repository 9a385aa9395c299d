namespace Tracking;

/// <summary>
/// The base of the analytics trackers. An event is skipped while the backend is not ready or the player is flagged, and a failure
/// is only logged, so tracking never disturbs play.
/// </summary>
public abstract class Tracker<TSelf> where TSelf : Tracker<TSelf>, new()
{
    public static TSelf Instance => Singleton.Of<TSelf>();

    protected static void TrackUnlessCheater(string name, params (string, object)[] parameters) =>
        Track(PlayerService.AuthService.IsCheater, name, parameters);

    protected static void TrackUnlessDeveloper(string name, params (string, object)[] parameters) =>
        Track(PlayerService.AuthService.HasDeveloperMark, name, parameters);

    /// <summary>Logs an event whose name holds a number, but only for the listed numbers.</summary>
    protected static void TrackMilestone(string format, int number, int[] targets)
    {
        if (targets.Contains(number))
            TrackUnlessCheater(string.Format(format, number));
    }

    protected static (string, object) Age(int age, int timeLine) => (FirebaseParam.AGE, $"{age}_{timeLine}");

    protected static (string, object) Level(int level) => (FirebaseParam.LEVEL, $"{level}");

    private static void Track(bool isFlagged, string name, (string, object)[] parameters)
    {
        if (isFlagged || !FirebaseService.Instance.IsInitialized)
            return;
        Log.Tolerate(() =>
        {
            FirebaseUserPropertyTracker.Instance.SetUserProperties();
            GameHost.Service<IBackend>().Analytics.LogEvent(name, parameters);
        });
    }
}
