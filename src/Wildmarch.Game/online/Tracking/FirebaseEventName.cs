/*
 * Gathers the event names that the trackers pass to their base helpers. The text is what gets
 * reported, and it can differ from the constant's name, as with REWARDED_ATTEMPT and
 * "reward_attempt".
 */
namespace Tracking;

/// <summary>The names of the analytics events.</summary>
public static class FirebaseEventName
{
    public const string AD_IMPRESSION = "ad_impression";
    public const string AF_INTERS = "af_inters";
    public const string INTER_ATTEMPT = "inter_attempt";
    public const string AF_REWARDED = "af_rewarded";
    public const string REWARDED_ATTEMPT = "reward_attempt";
    /// <summary>
    /// The {0} is a slot for the count, so 5 gives "watch_inter_5"; send it through TrackMilestone,
    /// which also receives the number.
    /// </summary>
    public const string WATCH_INTER_X = "watch_inter_{0}";
    public const string WATCH_REWARD_X = "watch_rw_{0}";
    public const string INTER_FINISH = "inter_finish";
    public const string INTER_FAIL = "inter_fail";
    public const string UNLOCK_AGE = "unlock_age";
    public const string UPGRADE_MONSTER = "upgrade_monster";
    public const string BLESSING_CLAIM = "blessing_claim";
    public const string FORCE_ADS_SAVING_CLAIM = "force_ads_saving_claim";
    public const string DUNGEON_PLAY = "dungeon_play";
    public const string DUNGEON_WIN = "dungeon_win";
    public const string DUNGEON_LOSE = "dungeon_lose";
    public const string CARD_SUMMON = "card_summon";
    public const string BALL_SUMMON = "ball_summon";
    public const string OPEN_APP = "open_app";
    public const string IAP_HOME_CLICK = "iap_home_click";
    public const string POPUP_SHOW = "popup_show";
    public const string START_LEVEL = "start_level";
    public const string END_LEVEL = "end_level";
    /// <summary>
    /// Another name with a slot, used by LogStartLevelX, whereas START_LEVEL is sent as it stands
    /// for each reported battle start.
    /// </summary>
    public const string START_LEVEL_X = "start_level_{0}";
    public const string SHOW_RATING = "show_rating";
    public const string RATING_1_4 = "rating_1_4";
    public const string RATING_5 = "rating_5";
}
