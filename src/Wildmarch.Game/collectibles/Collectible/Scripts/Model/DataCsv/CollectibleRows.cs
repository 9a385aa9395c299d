using Effect;

namespace Collectible;

/// <summary>The fragments that lead from a level to the next.</summary>
public abstract class LevelConfigCsv
{
    public int level;
    public int fragmentRequire;
}

/// <summary>An item and its rarity.</summary>
public abstract class CommonConfigCsv
{
    public int id;
    public RarityType rarity;
}

/// <summary>What owning an item does for the fighters.</summary>
public abstract class OwnedEffectCsv
{
    public int id;

    public abstract List<EffectData> GetEffects(int level);
}

/// <inheritdoc/>
public abstract class OwnedEffectCsv<TEntry> : OwnedEffectCsv where TEntry : OwnedEffectDataCsv
{
    public TEntry[] effects = [];

    public override List<EffectData> GetEffects(int level) => [.. effects.Select(entry => entry.GetEffectData(level))];
}

/// <summary>An effect at level 1, and what each further level adds to its value.</summary>
public abstract class OwnedEffectDataCsv
{
    public float enhanceEffectValue;
    public EffectData effect;

    public EffectData GetEffectData(int level) => new(effect, effect.effectValue + enhanceEffectValue * Math.Max(level - 1, 0));
}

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

/// <summary>The odds of a mimic chest of one rarity.</summary>
public abstract class MimicChestRate
{
    public RarityType rarityType;
    public MimicRarityRate[] rates = [];
}

/// <summary>A rarity and its share of the range from 0 to 1.</summary>
public sealed class MimicRarityRate
{
    public RarityType rarity;
    public float rate;
}
