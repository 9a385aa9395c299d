using Dungeon;

namespace Wildmarch.Content;

/// <summary>The dungeons' tables and scene.</summary>
public static class DungeonContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(ImportTables);
    }

    private static DungeonConfigData ImportTables() => new()
    {
        gemDungeonRewardMap = Tables.Read<DungeonRewardCsv>("dungeon/gem_rewards").ToSortedMap(row => row.level),
        gemDungeonConfigMap = Tables.Read<DungeonGemConfigCsv>("dungeon/gem_levels").ToSortedMap(row => row.level),
        goldDungeonRewardMap = Tables.Read<DungeonRewardCsv>("dungeon/gold_rewards").ToSortedMap(row => row.level),
        goldDungeonConfigMap = Tables.Read<DungeonGoldConfigCsv>("dungeon/gold_levels").ToSortedMap(row => row.level),
    };
}
