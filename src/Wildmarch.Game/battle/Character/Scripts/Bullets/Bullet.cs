using Gameplay;

namespace Character;

/// <summary>A pooled shot.</summary>
public abstract class Bullet : Behaviour
{
    public InteractableBulletDetector? interactDetector;
    public PoolHolderBullet? pool;
    public PoolHolderBulletEffect? poolEffect;

    /// <param name="range">How far it flies, measured along the track.</param>
    public abstract void Launch(
        MapType mapType, int bulletId, DamageTransfer damageTransfer, float range, Vector3 direction,
        bool showStartEffect = true);

    /// <summary>Launches a copy from another place, with the range that this bullet has left.</summary>
    public abstract Bullet Clone(Vector3 position);

    protected override void OnCreate() => interactDetector?.OnEnterActionEvent += OnEnterAction;

    private void OnEnterAction(IInteractableBullet obj) => obj.Interact(this);
}
