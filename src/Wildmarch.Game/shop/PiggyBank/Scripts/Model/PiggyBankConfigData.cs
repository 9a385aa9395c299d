namespace PiggyBank;

/// <summary>The piggy bank's table. A later row of a level replaces the earlier one.</summary>
public sealed class PiggyBankConfigData(IEnumerable<PiggyBankConfigCsv> levels, IEnumerable<PiggyBankBonusRewardCsv> bonuses)
{
    public SortedList<int, PiggyBankConfigCsv> PiggyBankConfigMap { get; } = levels.ToSortedMap(row => row.level);
    public SortedList<int, PiggyBankBonusRewardCsv> PiggyBankBonusRewardMap { get; } = bonuses.ToSortedMap(row => row.level);

    /// <summary>An unknown level gives an empty row, which holds nothing.</summary>
    public (bool found, PiggyBankConfigCsv data) GetPiggyBankConfig(int level) => PiggyBankConfigMap.FindRow(level);

    public (bool found, PiggyBankBonusRewardCsv data) GetBonusRewardConfig(int level) => PiggyBankBonusRewardMap.FindRow(level);

    public int GetMaxLevelConfig() => PiggyBankConfigMap.Keys.LastOrDefault();

    public List<int> GetAllBonusLevel() => [.. PiggyBankBonusRewardMap.Keys];
}
