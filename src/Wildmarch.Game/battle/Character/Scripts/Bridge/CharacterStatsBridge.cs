/*
 * Works out a fighter's stats from its base values and effects, and keeps its health. LoadStats
 * fetches the base values, and each reload computes currentStats from them again while the health
 * keeps its share of the maximum. Reloads follow messages about passive effects and about this
 * fighter's own stat_change effects. Damage and healing go through SetHealth, which updates the
 * health bar and reports a death.
 */
using Effect;

namespace Character;

/// <summary>A fighter's stats under its effects, its health and the damage of its shots.</summary>
public class CharacterStatsBridge : CharacterPart
{
    /// <summary>
    /// Floor for a living fighter's percentage: 3 of 1000 health is 0.003, which rounds to 0 and is
    /// reported as 0.01.
    /// </summary>
    private const float LEAST_LIVING_PERCENT = 0.01f;

    private Stats constantStats = new();
    private Stats currentStats = new();

    /// <summary>
    /// Starts above zero, so IsDead is false before InitData has set the real health.
    /// </summary>
    public BigNumber CurrentHealth { get; private set; } = BigNumber.One;

    private BigNumber MaxHealth => currentStats.GetStat(StatType.health);

    public override void OnBridgeAwake()
    {
        this.Sub(MessageId.effect_passive_changed, ReloadBuffEffects);
        this.Sub(MessageId.character_effect_active, (CharacterEffectActiveMessage message) => OnCharacterEffectActive(message));
    }

    public override void InitData()
    {
        // Must come first: it fills the health, so the reload carries over a share of 1 and the
        // fighter starts at its full buffed maximum.
        LoadStats();
        ReloadBuffEffects();
    }

    public BigNumber GetCurrentStat(StatType statType) => currentStats.GetStat(statType);

    public float GetCurrentStatWithNormalValue(StatType statType) => currentStats.GetStatWithNormalValue(statType);

    /// <summary>In whole hundredths; never 0 for a living fighter.</summary>
    public float GetCurrentHealthPercent() =>
        IsDead() ? 0 : Math.Max(MathF.Round(CurrentHealth / MaxHealth, 2, MidpointRounding.ToEven), LEAST_LIVING_PERCENT);

    /// <summary>The damage of one shot, with a critical roll of its own.</summary>
    public (bool isCritical, BigNumber damage) GetFinalDamage()
    {
        var attack = GetCurrentStat(StatType.attack);
        // The critical bonus comes on top of the full attack: attack 100 with a bonus of 0.5 deals
        // 150.
        return CalculateIsCriticalSuccess()
            ? (true, attack * (1 + GetCurrentStatWithNormalValue(StatType.critical_damage)))
            : (false, attack);
    }

    /// <summary>
    /// Healing is capped here and the lower end is cut in SetHealth: at 90 of 100, adding 20 gives
    /// 100 and taking 120 gives 0.
    /// </summary>
    public void ChangeHealth(bool isAdd, BigNumber healthChange)
    {
        var health = isAdd ? CurrentHealth + healthChange : CurrentHealth - healthChange;
        SetHealth(isAdd && health > MaxHealth ? MaxHealth : health);
    }

    /// <summary>Sets the health to a fraction of the maximum; 0 kills.</summary>
    public void ChangeHealthByPercent(float percent) => SetHealth(MaxHealth * percent);

    /// <summary>
    /// A share of the maximum, not of the current health: 0.1 with a maximum of 200 heals 20.
    /// </summary>
    public void RegenHealthByPercent(float regenPercent) => ChangeHealth(true, MaxHealth * regenPercent);

    public bool IsDead() => !CurrentHealth.IsGreaterThanZero();

    protected void NotifyCharacterHealthBar() => this.Pub(
        MessageId.character_health_change,
        new HealthBarChangeMessage(characterBridge.InstanceId, GetCurrentHealthPercent(), CurrentHealth.GetValueTextInNormal()));

    protected virtual void NotifyCharacterDie()
    {
        // Effects end before the death is announced, so listeners to character_die find none left
        // on the fighter.
        characterBridge.CharacterEffectBridge.RemoveAllEffect();
        this.Pub(MessageId.character_die, characterBridge.InstanceId);
    }

    private void SetHealth(BigNumber health)
    {
        CurrentHealth = health.IsGreaterThanZero() ? health : BigNumber.Zero;
        // The bar gets its 0 percent before the death message goes out.
        NotifyCharacterHealthBar();
        if (IsDead())
            NotifyCharacterDie();
    }

    private bool CalculateIsCriticalSuccess() => GetCurrentStatWithNormalValue(StatType.critical_chance) >= Rng.Value;

    private void OnCharacterEffectActive(CharacterEffectActiveMessage message)
    {
        // The message is shared by all fighters, so the instance id picks out this one's.
        if (message.characterInstanceId == characterBridge.InstanceId && message.effectType == EffectType.stat_change)
            ReloadBuffEffects();
    }

    private void LoadStats()
    {
        constantStats = Gameplay.GameplayHelper.GetCharacterStats(characterBridge.CharacterId, characterBridge.Level);
        currentStats = new Stats(constantStats);
        CurrentHealth = MaxHealth;
    }

    private void ReloadBuffEffects()
    {
        RefreshCurrentStats();
        LoadAllCurrentEffectBuff();
    }

    private void RefreshCurrentStats() => ReplaceStats(new Stats(constantStats));

    private void LoadAllCurrentEffectBuff()
    {
        // Effects that the service holds for this character type are joined with the fighter's own
        // timed ones, and both are applied to the base stats in one go.
        var effects = PlayerService.EffectService.GetEffectData(characterBridge.CharacterType, EffectType.stat_change);
        effects.AddRange(characterBridge.CharacterEffectBridge.GetEffects(EffectType.stat_change));
        ReplaceStats(EffectHelper.GetStatChangeFromEffects(effects, constantStats));
    }

    /// <summary>The fighter keeps its share of the maximum health.</summary>
    private void ReplaceStats(Stats stats)
    {
        // Read before the swap, since it depends on the old maximum: 50 of 100 is 0.5, which
        // becomes 75 when the maximum rises to 150. A dead fighter's 0 keeps it dead.
        var percent = GetCurrentHealthPercent();
        currentStats = stats;
        CurrentHealth = MaxHealth * percent;
    }
}
