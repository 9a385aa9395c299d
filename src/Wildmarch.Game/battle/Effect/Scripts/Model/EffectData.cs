using Character;

namespace Effect;

/// <summary>One buff or debuff.</summary>
public record struct EffectData
{
    public EffectType effectType;
    public CharacterType effectTarget;
    public float effectValue;
    public CalculationType effectCalculation;

    /// <summary>Seconds, or <see cref="EffectConstant.DURATION_ENDLESS"/>.</summary>
    public float effectDuration;

    /// <summary>Seconds between the triggers of a timed effect; 0 or less for none.</summary>
    public float effectInterval;

    /// <summary>The <see cref="StatType"/> of a stat change.</summary>
    public int effectTargetId;

    public EffectData(
        EffectType effectType, float effectValue, CalculationType calculationType, CharacterType effectTarget = CharacterType.hero,
        float effectDuration = EffectConstant.DURATION_ENDLESS, float effectInterval = 0, int effectTargetId = 0)
    {
        this.effectType = effectType;
        this.effectValue = effectValue;
        effectCalculation = calculationType;
        this.effectTarget = effectTarget;
        this.effectDuration = effectDuration;
        this.effectInterval = effectInterval;
        this.effectTargetId = effectTargetId;
    }

    public EffectData(EffectData effect, float effectValue) => this = effect with { effectValue = effectValue };

    /// <summary>Effects of one key are merged in the summary windows.</summary>
    public readonly int GetKeyToSort() => $"{effectType}_{effectTarget}_{effectTargetId}".GetHashCode();

    public void ChangeEffectValue(float newEffectValue) => effectValue = newEffectValue;
}
