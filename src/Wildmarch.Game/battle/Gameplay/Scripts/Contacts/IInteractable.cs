using Character;

namespace Gameplay;

/// <summary>A level object that reacts to a fighter's touch.</summary>
public interface IInteractable
{
    void Interact(CharacterBridge characterBridge);
}
