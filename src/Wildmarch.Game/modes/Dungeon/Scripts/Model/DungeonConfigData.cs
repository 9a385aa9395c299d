/*
 * Keeps the gem and gold dungeons' tables by level, in ascending key order. The highest level is
 * taken from the reward tables and not from the track tables, so adding a reward row is what opens
 * a further level.
 */
namespace Dungeon;

/// <summary>The dungeons' tables. A level without a track plays the highest one; without a reward it grants none.</summary>
public sealed class DungeonConfigData
{
    public SortedList<int, DungeonRewardCsv> gemDungeonRewardMap = [];
    public SortedList<int, DungeonGemConfigCsv> gemDungeonConfigMap = [];
    public SortedList<int, DungeonRewardCsv> goldDungeonRewardMap = [];
    public SortedList<int, DungeonGoldConfigCsv> goldDungeonConfigMap = [];

    public DungeonGemConfigCsv GetGemDungeonConfig(int level) => gemDungeonConfigMap.GetOrLast(level);

    public DungeonGoldConfigCsv GetGoldDungeonConfig(int level) => goldDungeonConfigMap.GetOrLast(level);

    public ResourceItem? GetGemDungeonLevelReward(int level) =>
        gemDungeonRewardMap.GetValueOrDefault(level)?.reward.ToResourceItem();

    public ResourceItem? GetGoldDungeonLevelReward(int level) =>
        goldDungeonRewardMap.GetValueOrDefault(level)?.reward.ToResourceItem();

    /// <summary>
    /// Keys are sorted, so the last is the highest; the table must hold at least one row.
    /// </summary>
    public int GetGemDungeonMaxLevel() => gemDungeonRewardMap.Keys[^1];

    public int GetGoldDungeonMaxLevel() => goldDungeonRewardMap.Keys[^1];
}
