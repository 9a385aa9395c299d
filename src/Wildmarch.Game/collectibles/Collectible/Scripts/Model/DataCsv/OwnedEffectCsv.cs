using Effect;

namespace Collectible;

/// <summary>What owning an item does for the fighters.</summary>
public abstract class OwnedEffectCsv
{
    public int id;

    public abstract List<EffectData> GetEffects(int level);
}

/// <summary>The same, with the type of row that its table reads.</summary>
public abstract class OwnedEffectCsv<TEntry> : OwnedEffectCsv where TEntry : OwnedEffectDataCsv
{
    public TEntry[] effects = [];

    public override List<EffectData> GetEffects(int level) => [.. effects.Select(entry => entry.GetEffectData(level))];
}
