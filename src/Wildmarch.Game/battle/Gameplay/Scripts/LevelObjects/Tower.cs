/*
 * Runs a stationary gun with its own health. Enabling fills the health, and the start of play
 * launches an asynchronous firing loop that lasts until its token is cancelled, by the end of
 * play, by disabling or by a new start. Hits lower the health and the bar; the one that empties it
 * pays gold, reports the death and removes the tower. Touching the tower only pushes the group
 * back.
 */
using Character;

namespace Gameplay;

/// <summary>Stands its ground and fires down the track every few seconds until it is shot down.</summary>
public sealed class Tower : GameplayObjectBase, IDamageable, IInteractable
{
    public const float ATTACK_RANGE = 25;

    private const int _bulletId = GameplayHelper.TOWER_BULLET_ID;
    private const float HEALTH_IN_ATTACKS = 5;
    private const float SHORTEST_PAUSE = 3;
    private const float LONGEST_PAUSE = 4;

    public required Transform shootPos;
    public required WorldSprite healthFill;
    public required Template<Bullet> towerBullet;

    private BigNumber _health;
    private BigNumber _totalHealth;
    private CancellationTokenSource? _shootTokenSource;
    private MapType _mapType;

    public bool TakeDamage(DamageTransfer damageTransfer)
    {
        PlayImpactSound();
        if (damageTransfer.sourceDamage is null)
            return false;

        // With 50 health, a hit of 10 leaves 40 and a bar at 0.8.
        _health -= damageTransfer.damage;
        ShowBar();
        if (!_health.IsGreaterThanZero())
        {
            DropGold(Progress.GetGoldDropOfCurrentLevel());
            this.Pub(MessageId.tower_die, 1);
            Remove();
            PlaySound(SoundType.sound_explosion_1, ObjectVolume.EXPLOSION);
        }

        Punch();
        return true;
    }

    public void Interact(CharacterBridge characterBridge) => this.Pub(MessageId.push_back_character);

    protected override void OnEnable()
    {
        // Both fields are set before the bar is drawn, since the bar divides one by the other. An
        // attack of 10 gives 50 health.
        _health = _totalHealth = Progress.GetStatsLevelOneOfCurrentLevel().GetStat(StatType.attack) * HEALTH_IN_ATTACKS;
        ShowBar();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CeaseFire();
    }

    // The base's start is left out, so a tower never comes toward the group.
    protected override void OnGameplayStart()
    {
        if (!IsRunning)
            return;
        _mapType = GameplayHelper.GetMapTypeOfCharacter(Progress.FullLevel);
        // Cancelling the previous loop first keeps a repeated start from leaving two loops firing
        // at once.
        CeaseFire();
        _shootTokenSource = new CancellationTokenSource();
        KeepFiring(_shootTokenSource.Token).Forget();
    }

    protected override void OnGameplayFinish() => CeaseFire();

    private async GameTask KeepFiring(CancellationToken cancellation)
    {
        while (!cancellation.IsCancellationRequested)
        {
            // The first shot leaves at once; the random pause comes after each shot and keeps
            // towers from firing in step.
            var bullet = PoolService.Instance.SpawnBullet(towerBullet);
            bullet.Transform.Position = shootPos.Position;
            bullet.Launch(_mapType, _bulletId, Hurt, ATTACK_RANGE, -Vector3.UnitZ);
            await Wait.Seconds(this, Rng.Range(SHORTEST_PAUSE, LONGEST_PAUSE), cancellation);
        }
    }

    /// <summary>
    /// Before the first start there is no source, and cancelling one twice does no harm, so this
    /// may be called at any time.
    /// </summary>
    private void CeaseFire() => _shootTokenSource?.Cancel();

    private void ShowBar() => healthFill.FillAmount = _health / _totalHealth;
}
