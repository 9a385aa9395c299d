using Character;

namespace Gameplay;

/// <summary>A large enemy that kills fighters with each blow once the front of the group is within its reach.</summary>
public abstract class BossBase : EnemyBase, IDamageable
{
    private const float REACH = 5;
    private const int COINS = 40;

    public required string attackAnim;
    public required string damageEvent;
    public required WorldSprite healthFill;

    /// <summary>The health left in figures, on the bar; a template may leave it out.</summary>
    public WorldLabel? healthTxt;
    public required ParticleEmitter effectAttack;

    private BigNumber _health;
    private BigNumber _totalHealth;

    /// <summary>How many times the level's gold drop it leaves.</summary>
    protected abstract float GoldFactor { get; }

    public override void InitData(GameplayObjectSpawnCsv spawnData, float leftX, float rightX)
    {
        base.InitData(spawnData, leftX, rightX);
        _health = _totalHealth = FighterAttack * spawnData.extraValue2;
        SetBarShown(true);
        ShowBar();
    }

    public bool TakeDamage(DamageTransfer damageTransfer)
    {
        if (damageTransfer.sourceDamage is null || _isDead)
            return false;

        PlayImpactSound();
        _health -= damageTransfer.damage;
        if (!_health.IsGreaterThanZero())
        {
            Die();
            DropGold(Progress.GetGoldDropOfCurrentLevel() * GoldFactor, COINS);
            OnDefeated();
            PlaySound(SoundType.sound_explosion, ObjectVolume.QUIET);
        }

        ShowBar();
        return true;
    }

    /// <summary>After its gold has been paid.</summary>
    protected virtual void OnDefeated() { }

    protected override void OnEnable() => spine.Skeleton.Signalled += OnAnimationEvent;

    protected override void OnDisable()
    {
        base.OnDisable();
        spine.Skeleton.Signalled -= OnAnimationEvent;
    }

    protected override void OnGameplayStart()
    {
        base.OnGameplayStart();
        if (!_isDead)
            Loop(moveAnim);
    }

    protected override void OnUpdate()
    {
        // The bar and its figure leave with the body, as it begins to fade in its fall.
        if (_isDead && IsFading())
            SetBarShown(false);
        if (_isDead || !_gameplayStart || _characterTarget is null)
            return;

        // A group that has walked past, or been pushed back, is out of reach: the boss moves on and strikes no more.
        var isNear = Math.Abs(Transform.Position.Z - _characterTarget.GetMaxTopCharacterPositionZ()) <= REACH;
        if (isNear != _isNearCharacter)
            Loop(isNear ? attackAnim : moveAnim);
        _isNearCharacter = isNear;
        base.OnUpdate();
    }

    private void OnAnimationEvent(TrackEntry entry, string name)
    {
        if (name != damageEvent || !_isNearCharacter)
            return;
        PlaySound(Rng.Value < 0.5f ? SoundType.sound_boss_attack : SoundType.sound_boss_attack_2);
        effectAttack.Play();
        this.Pub(MessageId.campaign_boss_deal_damage, (int)SpawnData.extraValue);
    }

    private bool IsFading()
    {
        foreach (ref readonly var piece in spine.Skeleton.Arrange())
        {
            if (piece.Tint.A >= 1)
                return false;
        }

        return true;
    }

    private void SetBarShown(bool isShown)
    {
        healthFill.Object.SetActive(isShown);
        healthTxt?.Object.SetActive(isShown);
    }

    // The 0 of a fallen leader tells nothing that its coins could hide, and they tell its fall.
    private void ShowBar()
    {
        healthFill.FillAmount = _health / _totalHealth;
        healthTxt?.Text = _health.GetValueTextInNormal();
        healthTxt?.IsNotice = !_isDead;
    }
}
