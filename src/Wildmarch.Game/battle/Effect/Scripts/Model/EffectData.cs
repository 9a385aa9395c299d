/*
 * Describes an effect as a plain value, and builds its display text and the key by which effects
 * are merged. As a mutable struct it is copied on assignment, so changing one copy leaves the
 * others as they were.
 */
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

    /// <summary>
    /// The defaults make an endless effect on heroes, without interval triggers.
    /// </summary>
    public EffectData(
        EffectType effectType, float effectValue, CalculationType calculationType,
        CharacterType effectTarget = CharacterType.hero,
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

    /// <summary>
    /// Copies everything but the amount. CombineEffects uses it to put a group's sum into the
    /// group's first effect.
    /// </summary>
    public EffectData(EffectData effect, float effectValue) => this = effect with { effectValue = effectValue };

    /// <summary>The text for windows, such as "+25% Attack".</summary>
    public readonly string GetDescription()
    {
        // multiply_percent is a factor, so its sign depends on which side of 1 it lies: 1.2 gives
        // a plus, 0.8 a minus and exactly 1 no sign.
        var sign = effectCalculation switch
        {
            CalculationType.add or CalculationType.multiply_add => "+",
            CalculationType.sub or CalculationType.multiply_sub => "-",
            CalculationType.multiply_percent when effectValue != 1 => effectValue > 1 ? "+" : "-",
            _ => "",
        };
        // Critical stats are fractions, so even a plain add is shown as a percentage: 0.05 on
        // critical_chance gives 5 and a percent sign.
        var isPercent = (StatType)effectTargetId is StatType.critical_chance or StatType.critical_damage
            || effectCalculation is CalculationType.multiply_percent or CalculationType.multiply_add
                or CalculationType.multiply_sub;
        // Keeps at most two decimals and drops trailing zeros: a multiply_add of 0.125 gives 12.5.
        var amount = (isPercent ? effectValue * 100 : effectValue).ToString("0.##");
        // The duration is cut to whole seconds, so 2.9 is passed as 2, and an endless effect
        // passes -1.
        return LocalizeService.GetLocalizedString(
            effectType.ToString(), sign, GetTargetIdNameLocalized(), amount, isPercent ? "%" : "", (int)effectDuration,
            effectInterval);
    }

    /// <summary>
    /// Only a stat change has a target id that names a stat; other types give an empty name.
    /// </summary>
    public readonly string GetTargetIdNameLocalized() =>
        effectType == EffectType.stat_change ? LocalizeService.GetLocalizedString(((StatType)effectTargetId).ToString()) : "";

    /// <summary>Effects of one key are merged in the summary windows.</summary>
    public readonly int GetKeyToSort() => $"{effectType}_{effectTarget}_{effectTargetId}".GetHashCode();

    /// <summary>
    /// Changes this copy only, so an effect taken out of a list must be written back.
    /// </summary>
    public void ChangeEffectValue(float newEffectValue) => effectValue = newEffectValue;
}
