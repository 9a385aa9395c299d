/*
 * Fixes the bounds of timelines and ages along with spacing and upgrade numbers; CampaignHelper
 * uses the bounds to find the first full level and to step back through the others.
 */
namespace Campaign;

/// <summary>The campaign's fixed numbers.</summary>
public static class CampaignConstant
{
    public const int TIMELINE_DEFAULT_LEVEL = 1;
    public const int LEVEL_DEFAULT = 1;
    public const int UPGRADE_DEFAULT_LEVEL = 1;
    public const float GAP_PER_OBJECT = 18;
    public const float GAP_PER_WALL = 8;
    public const float GAP_PER_WOOD_SUPPLY = 30;
    public const int CHARACTER_LEVEL_ENHANCE_PER_LEVEL = 4;
    public const int CHARACTER_HOLDER_LEVEL_PER_LEVEL = 8;
    public const int MIN_AGE_ID = 1;
    /// <summary>
    /// GetPreviousLevel steps from the first age of a timeline to this age of the one before: 301
    /// gives 205.
    /// </summary>
    public const int MAX_AGE_ID = 5;
    public const int MAX_TIMELINE = 15;
    /// <summary>
    /// Packs MAX_TIMELINE and MAX_AGE_ID as GetFullLevel does, 15 * 100 + 5, so it must change with
    /// either.
    /// </summary>
    public const int MAX_FULL_LEVEL = 1505;
    public const int WALL_PER_AGE = 8;
    public const int CAMPAIGN_UPGRADE_CHARACTER_HOLDER_MAX_NUMBER = 5;
    public const int CAMPAIGN_UPGRADE_CHARACTER_MAX_NUMBER = 30;
    public const float CAMPAIGN_UPGRADE_INCOME_BUFF_VALUE = 0.1f;
    public const float CAMPAIGN_UPGRADE_ATTACK_BUFF_VALUE = 0.05f;
    public const int CAMPAIGN_EXTRA_MONSTER_NUMBER = 3;
    public const int LEVEL_SHOW_BANNER = 3;
    public const int SMALL_LEVEL_PER_TRANSFORM_CHARACTER = 4;
}
