namespace Gameplay;

/// <summary>What the stat gates of a full level give: so many percent for so many hits.</summary>
public sealed class EffectObjConfigCsv
{
    public int fullLevel;
    public int attackSpeedHitCount;
    public float attackSpeedPercent;
    public int attackRangeHitCount;
    public float attackRangePercent;

    public float GetAttackSpeedValue(float hitNumber) => attackSpeedPercent * (hitNumber / attackSpeedHitCount);

    public float GetAttackRangeValue(float hitNumber) => attackRangePercent * (hitNumber / attackRangeHitCount);
}
