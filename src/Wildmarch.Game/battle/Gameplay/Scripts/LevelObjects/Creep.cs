/*
 * Waits until the group comes within sight, then runs straight at it. Until then the base classes
 * may move it along the track; from then on MoveZ of EnemyBase holds that movement back and
 * OnUpdate steers instead. Both ways to die go through Die, whose _isDead flag keeps a second hit
 * or touch from counting.
 */
using Character;

namespace Gameplay;

/// <summary>
/// A small enemy that chases the group. One shot kills it; hurting a fighter spends it, and then it leaves no gold.
/// </summary>
public sealed class Creep : EnemyBase, IDamageable, IInteractable
{
    private const float SIGHT_RANGE = 10;
    private const float CHASE_SPEED = 6;

    public bool TakeDamage(DamageTransfer damageTransfer)
    {
        if (damageTransfer.sourceDamage is null || _isDead)
            return false;
        PlaySound(SoundType.sound_explosion_1, ObjectVolume.QUIET);
        Die();
        this.Pub(MessageId.gold_drop, BigNumber.One);
        GameplayHelper.SpawnGold(Transform.Position, Transform.Position, SpawnData.spawnPosition, isJumpZ: true);
        return true;
    }

    public void Interact(CharacterBridge characterBridge)
    {
        // A fighter that refuses the damage leaves the creep alive.
        if (!_isDead && characterBridge.CharacterDamageBridge.TakeDamage(Hurt))
            Die();
    }

    protected override void OnGameplayStart()
    {
        base.OnGameplayStart();
        if (!_isDead)
            spine.Skeleton.Enqueue(CharacterConstant.ANIM_TRACK_INDEX, moveAnim, true, Rng.Value);
    }

    protected override void OnUpdate()
    {
        if (_isDead || !_gameplayStart || _characterTarget is null)
            return;
        var way = _characterTarget.Transform.Position - Transform.Position;
        // Once set, the flag stays, so a group that gets farther than 10 away is still chased.
        _isNearCharacter |= way.Length() <= SIGHT_RANGE;
        base.OnUpdate();
        // A zero vector has no direction, and normalising it would give NaN positions.
        if (!_isNearCharacter || way == Vector3.Zero)
            return;
        var dt = GameTime.Delta;
        Transform.TweenMove(Transform.Position + Vector3.Normalize(way) * CHASE_SPEED * dt, dt).SetEase(Ease.Linear);
    }
}
