/*
 * Keys to pass to LocalizeService, which searches the string tables for them; a key that matches
 * no entry reaches the player as "#" and the key, so a change here needs the same change in the
 * tables.
 */
namespace Localize;

/// <summary>The text keys that several modules share.</summary>
public static class LocalizeConstant
{
    /// <summary>
    /// The placeholder is in the key itself, so it is filled before the lookup: code 3 gives
    /// "logic_code_3".
    /// </summary>
    public const string LOGIC_CODE = "logic_code_{0}";
    public const string NOTICE = "notice";
    public const string CONFIRM = "confirm";
    public const string CANCEL = "cancel";
    public const string AD_NOT_AVAILABLE = "ad_not_available";
    /// <summary>
    /// The key has no placeholder; values go to GetLocalizedString as args, which formats them into
    /// the text it finds.
    /// </summary>
    public const string X_DAY = "x_day";
    public const string LEVEL = "level";
    public const string TIMELINE = "timeline";
    public const string MAX = "max";
    public const string UNLOCK_AT_FULL_LEVEL = "unlock_at_full_level_x";
    public const string UNLOCK_AT_LEVEL = "unlock_at_level_x";
    public const string DAY = "day";
    public const string LV_X = "lv_x";
    public const string SUMMON_X = "summon_x";
    public const string AUTO_BOOSTER = "auto_booster";
    public const string DAILY_LIMIT = "daily_limit";
    public const string MINUTES = "minutes";
    /// <summary>
    /// Filled before the lookup, like LOGIC_CODE.
    /// </summary>
    public const string MAP_TYPE_NAME = "map_{0}";
    public const string REMOVE_ADS = "remove_ads";
    public const string REMOVE_BANNER_FORCE_ADS_ONLY = "remove_banner_force_ad_only";
    public const string POWER = "power";
    public const string TAP_TO_CLOSE = "tap_to_close";
    public const string SKIP = "skip";
    public const string TAP_TO_OPEN = "tap_to_open";
    public const string DAY_NOT_UNLOCKED = "day_not_unlocked";
    public const string RATE_TO_CARD = "rate_to_card";
    public const string RATE_TO_BALL = "rate_to_ball";
}
