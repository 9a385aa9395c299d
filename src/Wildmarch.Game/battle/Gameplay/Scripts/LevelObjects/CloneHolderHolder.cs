using Character;

namespace Gameplay;

/// <summary>One place of a clone holder, showing the fighter on offer.</summary>
public sealed class CloneHolderHolder : Behaviour
{
    private CharacterBridge? _clone;

    public void InitData(int characterId, int level)
    {
        _clone ??= GameplayHelper.SpawnCharacter();
        _clone.InitData(characterId, level, false);
        _clone.Transform.SetParent(Transform);
        _clone.Transform.LocalPosition = Vector3.Zero;
        _clone.SetImmortal(true);

        // Otherwise a saw beside the holder would spend itself on a clone and throw the distant group back.
        _clone.Object.Get<Trigger>()?.Enabled = false;
    }
}
