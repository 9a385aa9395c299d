/*
 * Stores one dungeon's levels and advertisement count, starting at the minimum level, and rebuilds
 * itself from its cloud form.
 */
namespace Dungeon;

/// <summary>The progress in one dungeon.</summary>
public sealed class PlayerDungeon : IFirestoreDeserialize
{
    [CloudField(DungeonTag.DUNGEON_TYPE)]
    public DungeonType DungeonType { get; set; }

    [CloudField(DungeonTag.LEVEL_REACHED)]
    public int LevelReached { get; set; } = DungeonConstant.DUNGEON_MIN_LEVEL;

    /// <summary>
    /// Stepped by DungeonService.OnSelectDungeon, which stops at the minimum level and at
    /// LevelReached.
    /// </summary>
    [CloudField(DungeonTag.LEVEL_SELECTED)]
    public int LevelSelected { get; set; } = DungeonConstant.DUNGEON_MIN_LEVEL;

    /// <summary>The keys earned by advertisements today.</summary>
    [CloudField(DungeonTag.WATCH_ADS_NUMBER)]
    public int WatchedAdsNumber { get; set; }

    /// <summary>
    /// Overwrites each property, so a new cloud field needs a line here as well as its attribute.
    /// </summary>
    public void Deserialize(Dictionary<string, object?> data)
    {
        DungeonType = (DungeonType)FirestoreUtils.ToInt(data, DungeonTag.DUNGEON_TYPE);
        LevelReached = FirestoreUtils.ToInt(data, DungeonTag.LEVEL_REACHED);
        LevelSelected = FirestoreUtils.ToInt(data, DungeonTag.LEVEL_SELECTED);
        WatchedAdsNumber = FirestoreUtils.ToInt(data, DungeonTag.WATCH_ADS_NUMBER);
    }
}
