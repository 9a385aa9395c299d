namespace Dungeon;

/// <summary>The gates that stand side by side in one row of the track.</summary>
public sealed class DungeonGemSpawnPositionCsv
{
    /// <summary>The row's position along the track, in rows.</summary>
    public float spawnId;

    public DungeonGemGameplayObjectSpawnCsv[] spawnObjects = [];
}
