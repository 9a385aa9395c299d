using Character;

namespace Gameplay;

/// <summary>Marks where the walls begin, and reports the first fighter to cross it.</summary>
public sealed class FinishLine : GameplayObjectBase, IInteractable
{
    private bool _isReached;

    public void Interact(CharacterBridge characterBridge)
    {
        if (_isReached)
            return;
        _isReached = true;
        this.Pub(MessageId.reach_finish_line);
    }
}
