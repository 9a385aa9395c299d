namespace Dungeon;

/// <summary>What a win of a dungeon level grants.</summary>
public sealed class DungeonRewardCsv
{
    public int level;
    public ResourceItemCsv2 reward = new();
}
