using Character;

namespace Gameplay;

/// <summary>A supply that adds fighters to the group.</summary>
public sealed class CharacterSupplyObj : FloatingSupplyObjBase
{
    public required CharacterBridge character;

    protected override void ShowReward() => ShowFighters(character);

    protected override void GiveReward() => GiveFighters();
}
