using Effect;

namespace Collectible;

/// <summary>The tables of balls or of cards. Every lookup has an answer for a missing key.</summary>
public abstract class CollectibleConfig
{
    protected SortedList<int, LevelConfigCsv> Levels { get; set; } = [];
    protected OrderedDictionary<int, CommonConfigCsv> Items { get; set; } = [];
    protected OrderedDictionary<int, OwnedEffectCsv> Effects { get; set; } = [];
    protected SortedList<int, SummonConfigCsv> Summons { get; set; } = [];
    protected OrderedDictionary<RarityType, MimicChestRate> MimicRates { get; set; } = [];

    /// <summary>Above the table the last row holds; below it or in a gap, the first.</summary>
    public int GetFragmentNeed(int level) =>
        (Levels.GetValueOrDefault(level) ?? (Levels.Keys[^1] >= level ? Levels.Values[0] : Levels.Values[^1])).fragmentRequire;

    public RarityType GetItemRarityType(int itemId) => Items.GetValueOrDefault(itemId)?.rarity ?? RarityType.none;

    public List<int> GetAllIds() => [.. Items.Keys];

    public List<int> GetIds(RarityType rarity) => [.. Items.Values.Where(row => row.rarity == rarity).Select(row => row.id)];

    public Dictionary<RarityType, List<int>> GetIdsByRarity() =>
        Items.Values.Select(row => row.rarity).Distinct().ToDictionary(rarity => rarity, GetIds);

    public SummonConfigCsv? FindSummonConfig(int level) => Summons.GetValueOrDefault(level);

    public int GetMaxSummonLevel() => Summons.Keys[^1];

    /// <summary>A rarity without a row has the odds of the first row.</summary>
    public MimicChestRate GetMimicChestRate(RarityType rarityType) =>
        MimicRates.GetValueOrDefault(rarityType) ?? MimicRates.GetAt(0).Value;

    public List<EffectData> GetEffects(int id, int level) => Effects.GetValueOrDefault(id)?.GetEffects(level) ?? [];

    /// <summary>A later row replaces an earlier one of the same key.</summary>
    protected static OrderedDictionary<TKey, TRow> ByKey<TKey, TRow>(IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
        where TKey : notnull
    {
        OrderedDictionary<TKey, TRow> map = [];
        foreach (var row in rows)
            map[keyOf(row)] = row;
        return map;
    }

    protected void ConvertLevels(IEnumerable<LevelConfigCsv> rows) => Levels = new(ByKey(rows, row => row.level));

    protected void ConvertItems(IEnumerable<CommonConfigCsv> rows) => Items = ByKey(rows, row => row.id);

    protected void ConvertEffects(IEnumerable<OwnedEffectCsv> rows) => Effects = ByKey(rows, row => row.id);

    protected void ConvertSummons(IEnumerable<SummonConfigCsv> rows) => Summons = new(ByKey(rows, row => row.level));

    protected void ConvertMimicRates(IEnumerable<MimicChestRate> rows) => MimicRates = ByKey(rows, row => row.rarityType);
}
