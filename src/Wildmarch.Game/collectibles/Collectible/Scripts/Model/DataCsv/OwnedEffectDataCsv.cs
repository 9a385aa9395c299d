using Effect;

namespace Collectible;

/// <summary>An effect at level 1, and what each further level adds to its value.</summary>
public abstract class OwnedEffectDataCsv
{
    public float enhanceEffectValue;
    public EffectData effect;

    public EffectData GetEffectData(int level) => new(effect, effect.effectValue + enhanceEffectValue * Math.Max(level - 1, 0));
}
