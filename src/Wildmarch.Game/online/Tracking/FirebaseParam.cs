/*
 * Supplies the keys that trackers pair with values when they log an event. The strings themselves
 * are sent, so changing one starts a new parameter in the reports, while renaming a constant
 * changes nothing there.
 */
namespace Tracking;

/// <summary>The names of the analytics events' parameters.</summary>
public static class FirebaseParam
{
    public const string AD_REVENUE = "value";
    public const string AD_PLATFORM = "ad_platform";
    public const string AD_SOURCE = "ad_source";
    public const string AD_UNIT_NAME = "ad_unit_name";
    public const string AD_FORMAT = "ad_format";
    public const string AD_CURRENCY = "currency";
    public const string UPGRADE_TYPE = "upgrade_type";
    public const string BLESSING_TYPE = "blessing_type";
    public const string ID_FORCE_ADS_SAVING = "id_force_ads_saving";
    public const string DUNGEON_NAME = "dungeon_name";
    /// <summary>
    /// The text ends in "type", yet the value sent under this key is the number passed to
    /// LogCardSummon; the ball key below works alike.
    /// </summary>
    public const string NUMBER_SUMMON_CARD = "card_summon_type";
    public const string NUMBER_SUMMON_BALL = "ball_summon_type";
    public const string ADS_REWARD_TYPE = "reward_type";
    public const string LEVEL = "level";
    public const string AGE = "age";
    public const string POPUP_TYPE = "popup_type";
    public const string COIN = "coin_not_x2";
    public const string ATTACK_SPEED = "attack_speed";
    public const string ATTACK_RANGE = "attack_range";
}
