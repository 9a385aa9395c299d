using Character;
using Effect;

namespace Booster;

/// <summary>One effect of a booster, and how it grows with the booster's level.</summary>
public sealed class BoosterBuffEffectCsv
{
    public EffectType effectType;
    public float effectValue;
    public float enhanceEffectValue;
    public CalculationType effectCalculation;
    public CharacterType effectTarget;
    public int effectTargetId;

    public EffectData ToEffectData(int level) => new(
        effectType, effectValue + enhanceEffectValue * (level - BoosterConstant.DEFAULT_LEVEL), effectCalculation, effectTarget,
        effectTargetId: effectTargetId);
}
