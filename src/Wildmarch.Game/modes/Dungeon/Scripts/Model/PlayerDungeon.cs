namespace Dungeon;

/// <summary>The progress in one dungeon.</summary>
public sealed class PlayerDungeon
{
    public DungeonType DungeonType { get; set; }

    public int LevelReached { get; set; } = DungeonConstant.DUNGEON_MIN_LEVEL;

    public int LevelSelected { get; set; } = DungeonConstant.DUNGEON_MIN_LEVEL;

    /// <summary>The keys earned by advertisements today.</summary>
    public int WatchedAdsNumber { get; set; }
}
