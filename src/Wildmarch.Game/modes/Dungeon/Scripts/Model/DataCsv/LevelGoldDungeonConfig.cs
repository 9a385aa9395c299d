namespace Dungeon;

/// <summary>One fighter of a gold-dungeon level.</summary>
public sealed class LevelGoldDungeonConfig
{
    public int characterId;
    public int characterLevel;
}
