using Campaign;
using Character;

namespace Gameplay;

/// <summary>
/// Anything that lies on the track: it keeps its layout row, sways, comes toward the group in special levels and may be locked.
/// </summary>
public abstract class GameplayObjectBase : Behaviour
{
    public const float VERTICAL_MOVE_SPEED = 6;

    /// <summary>How far above an object the effects of its end appear.</summary>
    private const float EFFECT_HEIGHT = 3;

    private const float SWAY_SECONDS = 2;
    private const float HAZARD_DAMAGE = 10;

    /// <summary>The lock display; an object without one cannot be locked.</summary>
    public Transform? lockObj;

    public WorldLabel? lockNumberTxt;

    protected bool isLockFirstTouched;
    protected bool _gameplayStart;

    private Tween _tween;
    private int _lockRemain;
    private Vector3 _verticalDirection;

    public bool CanMove { get; set; } = true;
    public GameplayObjectSpawnCsv SpawnData { get; protected set; }

    protected static CampaignService Progress => PlayerService.CampaignService;

    /// <summary>One attack of the current fighters, the measure of most objects' health and value.</summary>
    protected static BigNumber FighterAttack =>
        GameplayHelper.GetCharacterStats(Progress.FullLevel, Progress.GetCharacterLevel()).GetStat(StatType.attack);

    /// <summary>What walls, saws, creeps and tower bullets do to a fighter.</summary>
    protected static DamageTransfer Hurt => new(new BigNumber(HAZARD_DAMAGE), false);

    protected static CharacterGroup? Group => ManagerModeBase.instance?.characterGroup;

    protected Vector3 EffectPosition => Transform.Position + Vector3.UnitY * EFFECT_HEIGHT;

    /// <summary>Sets the object up for one life, once it stands in its place.</summary>
    public virtual void InitData(GameplayObjectSpawnCsv spawnData, float leftX, float rightX)
    {
        SpawnData = spawnData;
        StopSway();
        if (spawnData.moving)
        {
            var target = spawnData.spawnPosition switch
            {
                SpawnPosition.middle or SpawnPosition.left => rightX,
                SpawnPosition.right => leftX,
                _ => Transform.Position.X,
            };
            _tween = Transform.TweenMoveX(target, SWAY_SECONDS).SetEase(Ease.Linear)
                .SetSwaying();
        }

        isLockFirstTouched = false;
        _lockRemain = lockObj is null ? 0 : spawnData.lockNumber;
        ShowLock();
    }

    public bool IsOnLock() => _lockRemain > 0;

    /// <summary>Spends a shot on the lock; false when the object is open and must handle the hit itself.</summary>
    public bool OnTakeDamageUpdateLockNumber()
    {
        if (!IsOnLock() || lockObj is null)
            return false;
        _lockRemain--;
        GameplayHelper.TakeDamageScale(lockObj);
        ShowLock();
        return true;
    }

    protected static void PlaySound(SoundType sound, float volume = 1) => SoundService.Instance.PlaySound(sound,
        volumeScale: volume);

    protected static void PlayImpactSound() => PlaySound(GameplayHelper.GetSound(), ObjectVolume.QUIET);

    protected override void OnCreate()
    {
        this.Sub(MessageId.gameplay_start, OnGameplayStart);
        this.Sub(MessageId.gameplay_finish, OnGameplayFinish);
    }

    protected virtual void OnGameplayFinish() => _gameplayStart = false;

    protected virtual void OnGameplayStart()
    {
        _gameplayStart = true;
        var mode = ManagerModeBase.instance?.GameplayMode;
        var isSpecial = mode is GameplayMode.campaign_special_1 or GameplayMode.campaign_special_2;
        _verticalDirection = isSpecial ? -Vector3.UnitZ : Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (!_gameplayStart || _verticalDirection == Vector3.Zero || !CanMove)
            return;
        var dt = GameTime.Delta;
        MoveZ(Transform.Position.Z + dt * _verticalDirection.Z * GetVerticalMoveSpeed(), dt);
    }

    protected virtual float GetVerticalMoveSpeed() => VERTICAL_MOVE_SPEED;

    protected virtual void MoveZ(float zTarget, float dt) => Transform.TweenMoveZ(zTarget, dt).SetEase(Ease.Linear);

    protected override void OnDisable() => StopSway();

    protected void StopSway() => _tween.Kill();

    /// <summary>The first touch of a locked object throws the group back; false for every other touch.</summary>
    protected bool PushBackFromLock()
    {
        if (!IsOnLock() || isLockFirstTouched)
            return false;
        isLockFirstTouched = true;
        this.Pub(MessageId.push_back_character);
        return true;
    }

    protected void Punch() => GameplayHelper.TakeDamageScale(Transform);

    protected void Remove() => PoolService.Instance.DeSpawn(Object);

    /// <summary>Pays gold into the run's tally and shows it as a shower of coins.</summary>
    protected void DropGold(BigNumber gold, int coins)
    {
        this.Pub(MessageId.gold_drop, gold);
        DropShower.Coins(coins, Transform.Position, SpawnData.spawnPosition);
    }

    /// <inheritdoc cref="DropGold(BigNumber, int)"/>
    protected void DropGold(BigNumber gold) => DropGold(gold, Rng.Range(20, 25));

    private void ShowLock()
    {
        lockObj?.Object.SetActive(IsOnLock());
        if (IsOnLock())
            lockNumberTxt?.Text = _lockRemain.ToString();
    }
}
