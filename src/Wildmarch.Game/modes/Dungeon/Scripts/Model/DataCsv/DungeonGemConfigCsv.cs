namespace Dungeon;

/// <summary>The track of one gem-dungeon level.</summary>
public sealed class DungeonGemConfigCsv
{
    public int level;

    /// <summary>The number the runner starts with.</summary>
    public int startValue;

    public DungeonGemSpawnPositionCsv[] spawnData = [];
}
