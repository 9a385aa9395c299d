namespace Collectible;

/// <summary>The odds, in percent, of one summon level.</summary>
public abstract class SummonConfigCsv
{
    public int level;

    /// <summary>The total of draws at which this level is left.</summary>
    public int numberRequire;

    public float common, uncommon, rare, epic, legendary, mythic, exotic;

    /// <summary>The rarities that can be drawn, in ascending order.</summary>
    public OrderedDictionary<RarityType, float> GetRarityRate() => new(
        new[] { common, uncommon, rare, epic, legendary, mythic, exotic }
            .Select((weight, rarity) => KeyValuePair.Create((RarityType)rarity, weight))
            .Where(entry => entry.Value > 0));
}
