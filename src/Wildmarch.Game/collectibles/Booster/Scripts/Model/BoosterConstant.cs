namespace Booster;

/// <summary>The fixed figures of the boosters.</summary>
public static class BoosterConstant
{
    public const int DEFAULT_LEVEL = 1;

    /// <summary>The receives that make one level.</summary>
    public const int NUMBER_REQUIRE_PER_LEVEL = 2;

    /// <summary>The seconds that gather before the boosters are checked for their end.</summary>
    public const float TIME_CHECK = 3;

    public const int GEM_BONUS_PER_BUFF = 50;
    public const int GEM_DAILY_LIMIT = 300;
}
