namespace PiggyBank;

/// <summary>The piggy bank's table. A later row of a level replaces the earlier one.</summary>
public sealed class PiggyBankConfigData
{
    public PiggyBankConfigData(IEnumerable<PiggyBankConfigCsv> levels, IEnumerable<PiggyBankBonusRewardCsv> bonuses)
    {
        foreach (var row in levels)
            PiggyBankConfigMap[row.level] = row;
        foreach (var row in bonuses)
            PiggyBankBonusRewardMap[row.level] = row;
    }

    public SortedDictionary<int, PiggyBankConfigCsv> PiggyBankConfigMap { get; } = [];
    public SortedDictionary<int, PiggyBankBonusRewardCsv> PiggyBankBonusRewardMap { get; } = [];

    /// <summary>An unknown level gives an empty row, which holds nothing.</summary>
    public (bool found, PiggyBankConfigCsv data) GetPiggyBankConfig(int level) =>
        PiggyBankConfigMap.TryGetValue(level, out var row) ? (true, row) : (false, new PiggyBankConfigCsv());

    public (bool found, PiggyBankBonusRewardCsv data) GetBonusRewardConfig(int level) =>
        PiggyBankBonusRewardMap.TryGetValue(level, out var row) ? (true, row) : (false, new PiggyBankBonusRewardCsv());

    public int GetMaxLevelConfig() => PiggyBankConfigMap.Keys.LastOrDefault();

    public List<int> GetAllBonusLevel() => [.. PiggyBankBonusRewardMap.Keys];
}
