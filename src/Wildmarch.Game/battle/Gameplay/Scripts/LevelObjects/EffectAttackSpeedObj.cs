using Character;

namespace Gameplay;

/// <summary>The gate that changes the group's attack speed.</summary>
public sealed class EffectAttackSpeedObj : StatGateBase
{
    protected override StatType Stat => StatType.attack_speed;

    protected override float ValueOf(EffectObjConfigCsv config, float hits) => config.GetAttackSpeedValue(hits);
}
