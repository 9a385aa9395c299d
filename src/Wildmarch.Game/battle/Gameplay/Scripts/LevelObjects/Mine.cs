using Character;

namespace Gameplay;

/// <summary>A crystal deposit that feeds the mine meter with every hit and bursts when a fighter walks into it.</summary>
public sealed class Mine : GameplayObjectBase, IDamageable, IInteractable
{
    public required Transform dropMine;

    public bool TakeDamage(DamageTransfer damageTransfer)
    {
        if (damageTransfer.sourceDamage is null || OnTakeDamageUpdateLockNumber())
            return true;
        this.Pub(MessageId.mine_drop, damageTransfer.damage);
        GameplayHelper.SpawnMine(dropMine.Position, Transform.Position, SpawnData.spawnPosition);
        Punch();
        return true;
    }

    public void Interact(CharacterBridge characterBridge)
    {
        if (PushBackFromLock() || !(IsOnLock() || characterBridge.CharacterType == CharacterType.hero))
            return;
        GameplayHelper.SpawnSmokeVfx(EffectPosition);
        Remove();
        PlaySound(SoundType.sound_explosion, ObjectVolume.EXPLOSION);
        this.Pub(MessageId.mine_despawn);
    }
}
