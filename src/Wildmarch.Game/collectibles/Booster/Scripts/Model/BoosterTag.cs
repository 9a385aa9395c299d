/*
 * Holds the keys under which the booster collection and its boosters are kept in the cloud;
 * PlayerBooster.Deserialize reads three back, so a changed string leaves saved values unread.
 */
namespace Booster;

/// <summary>The cloud names of the booster record's fields.</summary>
public static class BoosterTag
{
    public const string BOOSTER_MAP = "booster_map";
    public const string UNLOCK_AUTO_BOOSTER = "unlock_auto_booster";
    public const string TIME_REFRESH_DAILY = "time_refresh_daily";
    public const string GEM_DAILY_HOLD = "gem_daily_hold";
    public const string GEM_TOTAL_HOLDING = "gem_total_holding";
    public const string ID = "id";
    public const string LEVEL = "level";
    public const string NUMBER_USE_BUFF = "number_user_buff";
}
