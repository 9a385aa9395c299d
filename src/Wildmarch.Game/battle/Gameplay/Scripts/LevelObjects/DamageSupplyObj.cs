namespace Gameplay;

/// <summary>A supply that raises the group's attack.</summary>
public sealed class DamageSupplyObj : FloatingSupplyObjBase
{
    protected override void ShowReward() => ShowAttackBonus();

    protected override void GiveReward() => GiveAttackBonus();
}
