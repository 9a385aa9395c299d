namespace Collectible;

/// <summary>The cloud field names that the ball and card records share.</summary>
public abstract class CollectibleTag
{
    public const string SUMMON_LEVEL = "summon_level";
    public const string SUMMON_NUMBER = "summon_number";
    public const string TIME_REFRESH_NEW_DAY = "time_refresh_new_day";
    public const string WATCHED_ADS_TO_GET_KEY_CARD_NUMBER = "watched_ads_to_get_key_card_number";
    public const string ID = "id";
    public const string NUMBER = "number";
    public const string LEVEL = "level";
}
