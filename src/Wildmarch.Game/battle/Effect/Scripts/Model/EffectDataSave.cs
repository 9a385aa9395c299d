/*
 * Mirrors the fields of EffectData as settable properties. InitData copies an effect in and
 * ToEffectData builds it again, so a new field has to be added to both or it is lost on the way.
 */
using Character;

namespace Effect;

/// <summary>An effect in the form in which a player record can hold it.</summary>
public sealed class EffectDataSave
{
    public EffectType EffectType { get; set; }
    public CharacterType EffectTarget { get; set; }
    public CalculationType EffectCalculation { get; set; }
    public int EffectTargetId { get; set; }
    public float EffectValue { get; set; }
    public float EffectDuration { get; set; }
    public float EffectInterval { get; set; }

    /// <summary>
    /// Overwrites all the properties, so an instance can be filled again.
    /// </summary>
    public void InitData(EffectData effectData)
    {
        EffectType = effectData.effectType;
        EffectTarget = effectData.effectTarget;
        EffectCalculation = effectData.effectCalculation;
        EffectTargetId = effectData.effectTargetId;
        EffectValue = effectData.effectValue;
        EffectDuration = effectData.effectDuration;
        EffectInterval = effectData.effectInterval;
    }

    /// <summary>
    /// The order matters: value, duration and interval are all floats, so swapping them would still
    /// compile.
    /// </summary>
    public EffectData ToEffectData() =>
        new(EffectType, EffectValue, EffectCalculation, EffectTarget, EffectDuration, EffectInterval, EffectTargetId);

    /// <summary>
    /// Goes through EffectData so that both forms group alike. String hashes in .NET differ between
    /// runs, so the key suits grouping in memory and not storage.
    /// </summary>
    public int GetKey() => ToEffectData().GetKeyToSort();

    /// <summary>A copy without the duration and the interval.</summary>
    public EffectDataSave Clone() => new()
    {
        EffectType = EffectType,
        EffectTarget = EffectTarget,
        EffectCalculation = EffectCalculation,
        EffectTargetId = EffectTargetId,
        EffectValue = EffectValue,
    };
}
