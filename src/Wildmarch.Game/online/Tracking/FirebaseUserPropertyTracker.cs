namespace Tracking;

/// <summary>Sets what the analytics know of the player.</summary>
public sealed class FirebaseUserPropertyTracker
{
    public static FirebaseUserPropertyTracker Instance => Singleton.Of<FirebaseUserPropertyTracker>();

    public void SetUserProperties() => GameHost.Service<IBackend>().Analytics
        .SetUserProperty(FirebaseUserProperty.DAYS_PLAYING, $"{PlayerService.AuthService.GetLoginDayNumber}");
}

/// <summary>The names of the user properties.</summary>
public static class FirebaseUserProperty
{
    public const string DAYS_PLAYING = "day_playing";
    public const string INTER_SHOW = "inter_show";
    public const string REWARD_SHOW = "reward_show";
}
