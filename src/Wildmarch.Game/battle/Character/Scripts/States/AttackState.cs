/*
 * Fires a single bullet on entry and is finished within that same call, so the state machine can
 * leave it on its next step. The kind of bullet is picked when character_state_init_data arrives,
 * while damage and range are read anew for each shot. It hands over to die or run; going back to
 * idle takes a further step through run.
 */
using Gameplay;

namespace Character;

/// <summary>Lasts one step, in which the fighter fires one bullet straight ahead.</summary>
public sealed class AttackState : CharacterState
{
    private const float SOUND_VOLUME = 0.2f;

    public required Transform shootPosition;
    public required Template<Bullet> bullet;

    private DamageTransfer _damageTransfer;
    private MapType _mapType;
    private int _bulletId;

    public override CharacterStateType CharacterStateType => CharacterStateType.attack;

    public bool EndAttack { get; private set; }

    public override void EnterBehaviour(float dt, CharacterState? fromState)
    {
        // Uses up the wish, so that the run state does not attack again until the wish is set
        // anew.
        Actions.attack.value = false;
        EndAttack = false;
        // Has to come before Fire, which hands this damage to the bullet.
        LoadDamage();
        Fire();
        SoundService.Instance.PlaySound(PickSound(), volumeScale: SOUND_VOLUME);
        EndAttack = true;
    }

    public override void CheckExitTransition()
    {
        // Death is tested first, so a fighter that dies after its shot does not run on.
        if (IsDead)
            Enqueue(CharacterStateType.die);
        else if (EndAttack)
            Enqueue(CharacterStateType.run);
    }

    public void LoadDamage() => _damageTransfer = new DamageTransfer(characterBridge);

    protected override void OnCreate() =>
        this.Sub(MessageId.character_state_init_data, (int instanceId) => PickBullet(instanceId));

    private static SoundType PickSound()
    {
        // Age 0 or 6 gives sound_attack_1; ages 1 to 5 give one of the two grass sounds.
        if (GameplayHelper.CurrentAge is < 1 or > 5)
            return SoundType.sound_attack_1;
        return GameplayHelper.EitherSound(SoundType.sound_attack_grass, SoundType.sound_attack_grass_1);
    }

    /// <summary>A fighter keeps one kind of bullet from one set-up to the next.</summary>
    private void PickBullet(int instanceId)
    {
        // The message carries the id of the fighter that was set up, so the other fighters must
        // ignore it.
        if (instanceId != characterBridge.InstanceId)
            return;
        _mapType = GameplayHelper.GetMapTypeOfCharacter(characterBridge.CharacterId);
        _bulletId = GameplayHelper.GetRandomBulletByMap(_mapType);
    }

    private void Fire()
    {
        var shot = PoolService.Instance.SpawnBullet(bullet);
        var range = characterBridge.CharacterStatsBridge.GetCurrentStatWithNormalValue(StatType.attack_range);
        shot.Transform.Position = shootPosition.Position;
        shot.Launch(_mapType, _bulletId, _damageTransfer, range, Vector3.UnitZ);
    }
}
