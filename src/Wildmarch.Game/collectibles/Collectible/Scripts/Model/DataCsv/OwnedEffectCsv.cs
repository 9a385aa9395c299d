using Effect;

namespace Collectible;

/// <inheritdoc/>
public abstract class OwnedEffectCsv<TEntry> : OwnedEffectCsv where TEntry : OwnedEffectDataCsv
{
    public TEntry[] effects = [];

    public override List<EffectData> GetEffects(int level) => [.. effects.Select(entry => entry.GetEffectData(level))];
}
