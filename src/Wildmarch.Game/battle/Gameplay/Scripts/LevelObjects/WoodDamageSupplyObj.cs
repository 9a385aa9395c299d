namespace Gameplay;

/// <summary>A stack of planks that raises the group's attack.</summary>
public sealed class WoodDamageSupplyObj : WoodSupplyObjBase
{
    public required Transform iconHolder;

    protected override Transform Holder => iconHolder;

    protected override void ShowReward() => ShowAttackBonus();

    protected override void GiveReward() => GiveAttackBonus();
}
