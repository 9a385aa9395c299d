/*
 * Answers lookups of maps, layouts, walls, gold, rewards and upgrades from tables held in memory.
 * Two options, read anew at each lookup, choose between variants of the layout and reward tables.
 * A missing key can give the first or last row, so a result does not prove that the key exists;
 * HasAge looks for real rows of an age. The fallbacks need at least one row, so the tables must be
 * filled before the lookups are used.
 */
using Cheat;

namespace Campaign;

/// <summary>The campaign's tables. Every lookup answers a row; each table has its own fallback for a missing key.</summary>
public sealed partial class CampaignConfigData
{
    public List<CampaignMapDetail> mapDetail = [];
    public SortedList<int, CampaignCharacterSpine> characterSpineMap = [];
    public SortedList<int, CampaignSpawnCsv> spawnMap = [];
    /// <summary>
    /// Keyed by the distance past the last main level, not by the level itself.
    /// </summary>
    public SortedList<int, CampaignSpawnCsv> spawnLoopMap = [];
    public SortedList<int, CampaignSpawnCsv> spawnMap_1 = [];
    public SortedList<int, CampaignSpawnCsv> spawnLoopMap_1 = [];
    public SortedList<int, CampaignSpawnCsv> spawnMap_2 = [];
    public SortedList<int, CampaignSpawnCsv> spawnLoopMap_2 = [];
    public SortedList<int, CampaignWallDataCsv> wallMap = [];
    public SortedList<int, CampaignGoldDropData> goldDropMap = [];
    public SortedList<int, CampaignUpgradeCsv> characterAttackUpgrades = [];
    public SortedList<int, CampaignUpgradeCsv> characterNumberUpgrades = [];
    public SortedList<int, CampaignUpgradeCsv> characterLevelUpgrades = [];
    public SortedList<int, CampaignUpgradeCsv> incomeUpgrades = [];
    public SortedList<int, CampaignFullLevelReward> fullLevelRewards = [];
    public SortedList<int, CampaignFullLevelReward> fullLevelRewards_1 = [];

    private static int LayoutOption => CheatOverrides.Read(RemoteConfigParam.LEVEL_DESIGN_OPTION);

    private static int RewardOption => CheatOverrides.Read(RemoteConfigParam.WIN_AGE_REWARDS);

    /// <summary>The layout of a level. Levels beyond the main layouts go round the loop layouts.</summary>
    public CampaignSpawnCsv GetCampaignSpawnData(int level)
    {
        var (main, loop) = LayoutOption switch
        {
            1 => (spawnMap_1, spawnLoopMap_1),
            2 => (spawnMap_2, spawnLoopMap_2),
            _ => (spawnMap, spawnLoopMap),
        };
        if (main.TryGetValue(level, out var layout))
            return layout;
        if (level < main.Keys[0])
            return main.Values[0];

        // With main layouts up to 100 and loop layouts 1 to 20, level 105 takes loop row 5, and
        // level 125 has index 25, which wraps to 5. Level 140 wraps to 0, a key that is not there,
        // and GetOrLast then gives row 20, the end of the round.
        var index = level - main.Keys[^1];
        // This is the largest key, not the number of rows. When it is 0, the remainder would
        // divide by zero, so the index is used as it is.
        var loopLength = loop.Keys[^1];
        return loop.GetValueOrDefault(index) ?? loop.GetOrLast(loopLength == 0 ? index : index % loopLength);
    }

    /// <summary>Whether the tables hold an age of a timeline: its map, and the walls, gold and upgrades of its full level.</summary>
    public bool HasAge(int timeline, int age) =>
        mapDetail.Exists(detail => detail.ageId == age)
        && new[] { wallMap.Keys, goldDropMap.Keys, characterAttackUpgrades.Keys, characterNumberUpgrades.Keys,
            characterLevelUpgrades.Keys, incomeUpgrades.Keys }.All(keys => keys.Any(fullLevel =>
        {
            // Compared by parts, as a full level made of an unknown timeline could run past the largest number.
            CampaignHelper.GetTimelineAndAge(fullLevel, out var keyTimeline, out var keyAge);
            // Key 204 answers only for timeline 2, age 4, and such a key must be present in all
            // six tables.
            return (keyTimeline, keyAge) == (timeline, age);
        }));

    public CampaignMapDetail GetMapDetail(int ageId)
    {
        foreach (var detail in mapDetail)
        {
            if (detail.ageId == ageId)
                return detail;
        }

        return mapDetail[0];
    }

    /// <summary>
    /// Follows a single redirect: with 5 leading to 7 and 7 to 9, character 5 gives 7.
    /// </summary>
    public int GetCharacterSpineRedirect(int characterId) =>
        characterSpineMap.GetValueOrDefault(characterId)?.redirectCharacterId ?? characterId;

    /// <summary>
    /// GetOrLast would answer a level below the table with the last row, so the level is first
    /// raised to the lowest key.
    /// </summary>
    public BigNumber GetGoldDropOfLevel(int level) => new(goldDropMap.GetOrLast(Math.Max(level, goldDropMap.Keys[0])).goldDrop);

    public CampaignWallDataCsv GetWallData(int level) => wallMap.GetOrLast(level);

    public CampaignFullLevelReward GetFullLevelRewardData(int fullLevel) =>
        (RewardOption == 1 ? fullLevelRewards_1 : fullLevelRewards).GetOrLast(fullLevel);

    /// <summary>
    /// Zero also stands for an unknown upgrade type or a level without a row.
    /// </summary>
    public BigNumber GetCampaignUpgradeCost(int totalLevel, CampaignUpgradeType upgradeType, int upgradeLevel) =>
        GetUpgrades(upgradeType)?.GetValueOrDefault(totalLevel)?.GetCost(upgradeLevel) ?? BigNumber.Zero;

    /// <summary>
    /// Unlike the cost, a level without a row borrows its maximum from the first row.
    /// </summary>
    public int GetCampaignUpgradeMaxLevel(CampaignUpgradeType upgradeType, int timelineLevel) =>
        GetUpgrades(upgradeType) is { } upgrades
            ? (upgrades.GetValueOrDefault(timelineLevel) ?? upgrades.Values[0]).maxLevel
            : CampaignConstant.UPGRADE_DEFAULT_LEVEL;

    private SortedList<int, CampaignUpgradeCsv>? GetUpgrades(CampaignUpgradeType upgradeType) => upgradeType switch
    {
        CampaignUpgradeType.attack => characterAttackUpgrades,
        CampaignUpgradeType.character_number => characterNumberUpgrades,
        CampaignUpgradeType.character_level => characterLevelUpgrades,
        CampaignUpgradeType.income => incomeUpgrades,
        _ => null,
    };
}
