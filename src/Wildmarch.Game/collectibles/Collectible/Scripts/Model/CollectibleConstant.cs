namespace Collectible;

/// <summary>The numbers that hold for balls and cards alike.</summary>
public abstract class CollectibleConstant
{
    public const int FIRST_ID = 1;
    public const int LEVEL_DEFAULT = 1;
    public const int MAX_LEVEL = 100;
    public const int SUMMON_ONE_COST_GEM = 100;
    public const int SUMMON_TEN_COST_GEM = 900;
    public const int SUMMON_LEVEL_DEFAULT = 1;

    /// <summary>The most draws of one summon.</summary>
    public const int MAX_CARD_SUMMON_ONE_TIME = 10;

    /// <summary>The advertisements that count in one day.</summary>
    public const int TIME_WATCH_ADS_FREE = 3;
}
