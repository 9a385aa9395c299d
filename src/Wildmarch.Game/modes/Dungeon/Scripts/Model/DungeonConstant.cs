/*
 * Bounds the levels, the daily advertisement keys and the key top-up, and spaces track rows.
 */
namespace Dungeon;

/// <summary>The dungeons' fixed numbers.</summary>
public static class DungeonConstant
{
    public const int DUNGEON_MIN_LEVEL = 1;
    public const int DUNGEON_WATCH_AD_LIMIT = 2;
    public const int DUNGEON_REGEN_MAX_KEY = 2;
    public const float GAP_PER_OBJECT = 15;
}
