namespace Tracking;

/// <summary>The names of the user properties.</summary>
public static class FirebaseUserProperty
{
    public const string DAYS_PLAYING = "day_playing";
    public const string INTER_SHOW = "inter_show";
    public const string REWARD_SHOW = "reward_show";
}
