using Character;

namespace Gameplay;

/// <summary>The gate that changes the group's attack range.</summary>
public sealed class EffectAttackRangeObj : StatGateBase
{
    protected override StatType Stat => StatType.attack_range;

    protected override float ValueOf(EffectObjConfigCsv config, float hits) => config.GetAttackRangeValue(hits);
}
