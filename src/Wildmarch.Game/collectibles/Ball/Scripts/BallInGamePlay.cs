using Character;
using Effect;
using Gameplay;

namespace Ball;

/// <summary>
/// The ball beside the group. It fires straight ahead, with stats taken from the first fighter; with none left it keeps them.
/// </summary>
public sealed class BallInGamePlay : Behaviour
{
    private const float INTERVAL_SPREAD = 0.15f;
    private const float SHOT_VOLUME = 0.2f;

    public required Transform shootPos;
    public required Template<Bullet> bullet;
    public required WorldSprite iconBall;

    private int _ballId;
    private int _bulletId;
    private MapType _mapType;
    private DamageTransfer _damageTransfer;
    private float _ballAttackSpeed = 1;
    private float _attackRange = 25;
    private Routine? _firing;
    private bool _isInRun;

    private static CharacterStatsBridge? FirstFighter =>
        ManagerModeBase.instance?.aliveAllies.Values.FirstOrDefault()?.CharacterStatsBridge;

    public void InitData(int ballId)
    {
        _ballId = ballId;
        iconBall.Sprite = LoadIconService.LoadBallIcon(ballId);
        LoadStatBall();
    }

    protected override void OnCreate()
    {
        this.Sub(MessageId.gameplay_start, StartFiring);
        this.Sub(MessageId.gameplay_finish, StopFiring);
        this.Sub(MessageId.ally_upgrade_level, LoadStatBall);
        this.Sub(MessageId.ball_equipped, (int ballId) => InitData(ballId));

        // Last, when the fighters have taken the effect in. A gate picked up in the run changes the ball's pace and reach but
        // not its damage; upgrades, boosters and enhanced balls and cards bought before the run change all three. A booster
        // that runs out during the run leaves the ball as it set out, since the fighters' attack then holds the gates too.
        this.Sub(MessageId.gameplay_effect_get, (EffectData effect) =>
            Follow((StatType)effect.effectTargetId), MessagePriority.LOWEST);
        this.Sub(MessageId.effect_passive_changed, () =>
        {
            if (!_isInRun)
                LoadStatBall();
        }, MessagePriority.LOWEST);
    }

    private void LoadStatBall()
    {
        if (FirstFighter is not { } fighter)
            return;
        var balls = PlayerService.BallService;
        var damage =
            balls.Config.GetBallAttackValue(_ballId, balls.GetBallLevel(_ballId), fighter.GetCurrentStat(StatType.attack));
        _damageTransfer = new DamageTransfer(damage, isCritical: false, Object.Get<CharacterBridge>());
        Follow(StatType.attack_speed);
        Follow(StatType.attack_range);
    }

    private void Follow(StatType stat)
    {
        if (stat == StatType.attack_range)
            _attackRange = FirstFighter?.GetCurrentStatWithNormalValue(stat) ?? _attackRange;
        else if (stat == StatType.attack_speed)
            _ballAttackSpeed = FirstFighter?.GetCurrentStatWithNormalValue(stat) ?? _ballAttackSpeed;
    }

    private void StartFiring()
    {
        _isInRun = true;
        _mapType = GameplayHelper.GetMapTypeOfCharacter(PlayerService.CampaignService.FullLevel);
        _bulletId = GameplayHelper.GetRandomBulletByMap(_mapType);
        _firing?.Stop();
        _firing = StartRoutine(Fire());
    }

    private void StopFiring()
    {
        _isInRun = false;
        _firing?.Stop();
    }

    private IEnumerator<Pause> Fire()
    {
        while (true)
        {
            Shoot();
            yield return DelayShoot();
        }
    }

    private Pause DelayShoot() => Pause.Seconds(1 / _ballAttackSpeed + Rng.Range(-INTERVAL_SPREAD, INTERVAL_SPREAD));

    private void Shoot()
    {
        var shot = PoolService.Instance.SpawnBullet(bullet);
        shot.Transform.Position = shootPos.Position;
        SoundService.Instance.PlaySound(SoundType.sound_attack, volumeScale: SHOT_VOLUME);
        shot.Launch(_mapType, _bulletId, _damageTransfer, _attackRange, Vector3.UnitZ);
    }
}
