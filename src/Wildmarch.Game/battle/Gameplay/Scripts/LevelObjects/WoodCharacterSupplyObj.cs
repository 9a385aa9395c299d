using Character;

namespace Gameplay;

/// <summary>A stack of planks that adds fighters to the group.</summary>
public sealed class WoodCharacterSupplyObj : WoodSupplyObjBase
{
    public required CharacterBridge character;
    public required Transform characterHolder;

    protected override Transform Holder => characterHolder;

    protected override void ShowReward() => ShowFighters(character);

    protected override void GiveReward() => GiveFighters();
}
