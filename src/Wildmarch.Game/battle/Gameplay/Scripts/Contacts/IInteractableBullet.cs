using Character;

namespace Gameplay;

/// <summary>A level object that reacts to a passing bullet.</summary>
public interface IInteractableBullet
{
    void Interact(Bullet bullet);
}
