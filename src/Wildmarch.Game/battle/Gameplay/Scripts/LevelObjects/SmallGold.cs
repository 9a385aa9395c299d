using Character;

namespace Gameplay;

/// <summary>A heap of coins to pick up.</summary>
public sealed class SmallGold : GameplayObjectBase, IInteractable
{
    public void Interact(CharacterBridge characterBridge)
    {
        DropGold(Progress.GetGoldDropOfCurrentLevel());
        Remove();
    }
}
