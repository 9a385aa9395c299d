/*
 * Turns imported sheet rows into the tables that the campaign's lookups read. A converter takes
 * the rows from a buffer, keys them by level or id through ToSortedMap, and replaces one whole
 * table. Several tables share a buffer, so a converter must run before the next sheet of the same
 * row type is loaded.
 */
namespace Campaign;

// The importer loads one sheet into the buffer of its row type, then runs the converter of the table it is meant for.
public sealed partial class CampaignConfigData
{
    public CampaignCharacterSpine[] _needConvertCharacterSpineData = [];
    /// <summary>
    /// Feeds six tables, the main and loop layouts of three options, so the rows alone do not tell
    /// which converter is to run.
    /// </summary>
    public CampaignSpawnCsv[] _needConvertSpawnData = [];
    public CampaignMapDetail[] _needConvertMapData = [];
    public CampaignWallDataCsv[] _needConvertWallData = [];
    public CampaignGoldDropData[] _needConvertGoldDropData = [];
    public CampaignUpgradeCsv[] _needConvertUpgradeData = [];
    public CampaignFullLevelReward[] _needConvertFullLevelRewards = [];

    public void ConvertSpawnData() => spawnMap = KeyLayouts();

    public void ConvertSpawnData1() => spawnMap_1 = KeyLayouts();

    public void ConvertSpawnData2() => spawnMap_2 = KeyLayouts();

    public void ConvertSpawnLoopData() => spawnLoopMap = KeyLayouts();

    public void ConvertSpawnLoopData1() => spawnLoopMap_1 = KeyLayouts();

    public void ConvertSpawnLoopData2() => spawnLoopMap_2 = KeyLayouts();

    public void ConvertAttackUpgrades() => characterAttackUpgrades = KeyUpgrades();

    public void ConvertNumberUpgrades() => characterNumberUpgrades = KeyUpgrades();

    public void ConvertLevelUpgrades() => characterLevelUpgrades = KeyUpgrades();

    public void ConvertIncomeUpgrades() => incomeUpgrades = KeyUpgrades();

    public void ConvertGoldDropData() => goldDropMap = _needConvertGoldDropData.ToSortedMap(row => row.level);

    public void ConvertWallData() => wallMap = _needConvertWallData.ToSortedMap(row => row.level);

    public void ConvertFullLevelRewards() => fullLevelRewards = KeyRewards();

    public void ConvertFullLevelRewards1() => fullLevelRewards_1 = KeyRewards();

    public void ConvertCharacterSpineData() =>
        characterSpineMap = _needConvertCharacterSpineData.ToSortedMap(row => row.characterId);

    /// <summary>
    /// Stays a list in sheet order, because GetMapDetail takes the first row of an age and falls
    /// back to the first row of all. Where the keyed tables let a later duplicate win, here the
    /// earlier one does.
    /// </summary>
    public void ConvertMapData() => mapDetail = [.. _needConvertMapData];

    private SortedList<int, CampaignSpawnCsv> KeyLayouts() => _needConvertSpawnData.ToSortedMap(row => row.id);

    private SortedList<int, CampaignUpgradeCsv> KeyUpgrades() => _needConvertUpgradeData.ToSortedMap(row => row.level);

    private SortedList<int, CampaignFullLevelReward> KeyRewards() =>
        _needConvertFullLevelRewards.ToSortedMap(row => row.fullLevel);
}
