namespace Tracking;

/// <summary>Sets what the analytics know of the player.</summary>
public sealed class FirebaseUserPropertyTracker
{
    public static FirebaseUserPropertyTracker Instance => Singleton.Of<FirebaseUserPropertyTracker>();

    public void SetUserProperties() => GameHost.Service<IBackend>().Analytics
        .SetUserProperty(FirebaseUserProperty.DAYS_PLAYING, $"{PlayerService.AuthService.GetLoginDayNumber}");
}
