/*
 * Lists the configuration keys and the value each has when the backend supplies none.
 * MyFirebaseRemoteConfig hands Defaults to the backend and also falls back on it itself. A key
 * without an entry here would then read as 0, false or empty text.
 */
namespace MyFirebase;

/// <summary>The keys of the remote configuration and their built-in defaults.</summary>
public static class RemoteConfigParam
{
    public const string INTER_START_LEVEL = "inter_start_level";
    public const string INTER_START_FULL_LEVEL = "inter_start_full_level";
    public const string INTER_CAPPING = "inter_capping";
    public const string INTER_REWARD_INTERVAL = "inter_rw_interval";
    public const string CONNECTION_ENABLE = "connection_enable";
    public const string CONNECTION_ENABLE_START_LEVEL = "connection_enable_start_level";
    public const string BANNER_START_LEVEL = "banner_start_level";
    /// <summary>
    /// From here on, the keys are those that the cheat widgets override through CheatOverrides.
    /// </summary>
    public const string BALL_UNLOCK_FULL_LEVEL = "ball_unlock_full_level";
    public const string CARD_UNLOCK_FULL_LEVEL = "card_unlock_full_level";
    public const string DUNGEON_UNLOCK_FULL_LEVEL = "dungeon_unlock_full_level";
    public const string LEVEL_DESIGN_OPTION = "level_design_option";
    public const string WIN_AGE_REWARDS = "win_age_rewards";

    /// <summary>
    /// Numbers need the L suffix because GetLongValue accepts only a boxed long and would turn an
    /// int into 0. Unlock levels are timeline times 100 plus age, so 103 means timeline 1, age 3.
    /// </summary>
    public static IReadOnlyDictionary<string, object> Defaults { get; } = new Dictionary<string, object>
    {
        [INTER_START_LEVEL] = 12L,
        [INTER_START_FULL_LEVEL] = 102L,
        [INTER_CAPPING] = 90L,
        [INTER_REWARD_INTERVAL] = 90L,
        [CONNECTION_ENABLE] = false,
        [CONNECTION_ENABLE_START_LEVEL] = 9L,
        [BANNER_START_LEVEL] = 1L,
        [BALL_UNLOCK_FULL_LEVEL] = 103L,
        [CARD_UNLOCK_FULL_LEVEL] = 102L,
        [DUNGEON_UNLOCK_FULL_LEVEL] = 102L,
        [LEVEL_DESIGN_OPTION] = 0L,
        [WIN_AGE_REWARDS] = 0L,
    };
}
