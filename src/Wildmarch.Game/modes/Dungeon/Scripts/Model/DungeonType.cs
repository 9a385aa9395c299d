namespace Dungeon;

/// <summary>The dungeons. A value's name is the text key of its title.</summary>
public enum DungeonType
{
    gem_dungeon = 0,
    gold_dungeon = 1,
}
