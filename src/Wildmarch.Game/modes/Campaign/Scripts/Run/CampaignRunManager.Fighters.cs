/*
 * Fills the player's group with fighters, adds more during a run, and keeps their buffs and the
 * published attack figure up to date. BuildLevel calls LoadAllies, and from then on the handlers
 * subscribed in OnCreate react to buffs, clones, upgrades and boss attacks. New fighters come from
 * CreateFighters, which enters them in aliveAllies; OnCharacterDie takes them out again, and an
 * empty dictionary loses the run.
 */
using Character;
using Effect;
using Gameplay;

namespace Campaign;

public abstract partial class CampaignRunManager
{
    private const float ATTACK_FIGURE_DELAY = 0.25f;

    /// <summary>The buffs of this run, in the order they were picked up.</summary>
    protected readonly List<EffectData> _effects = [];

    /// <summary>
    /// Cached because LogEnd reports range and speed after a loss, when no living fighter is left
    /// to read them from.
    /// </summary>
    private float _attackRange;
    private float _attackSpeed;

    private CharacterBridge? FirstFighter => aliveAllies.Values.FirstOrDefault();

    /// <summary>
    /// Negative when the group is larger than the count it is entitled to; callers add fighters for
    /// a positive value and remove none.
    /// </summary>
    private int MissingFighters => GetFighterCount() - characterGroup.GetCurrentCharacterNumber();

    protected virtual void OnGetEffect(EffectData effect)
    {
        // Kept for fighters that join later, since CreateFighters hands them this list; the living
        // ones get the effect in the loop below.
        _effects.Add(effect);
        foreach (var fighter in aliveAllies.Values)
        {
            fighter.CharacterEffectBridge.ActiveEffect(effect);
            fighter.PlayVfxBuff();
        }

        ReadAttackStats();
    }

    /// <summary>The living fighters in the order a boss strikes them down.</summary>
    protected virtual IEnumerable<CharacterBridge> GetBossVictims() => aliveAllies.Values;

    /// <summary>How many fighters the run begins with; at least one.</summary>
    private static int GetFighterCount()
    {
        var bought = Progress.GetCampaignUpgradeLevel(CampaignUpgradeType.character_number);
        var effects = PlayerService.EffectService.GetEffectData(EffectType.add_default_ally);
        var buffed = EffectHelper.CalculateEffectValue(bought, effects);
        // The extra fighters are added after the effects, so no effect scales them.
        return Math.Max((int)buffed + (Progress.LevelHaveExtraMonster ? CampaignConstant.CAMPAIGN_EXTRA_MONSTER_NUMBER : 0), 1);
    }

    private void LoadAllies()
    {
        var fighters = CreateFighters(GetFighterCount(), Progress.GetCharacterLevel());
        ReadAttackStats();
        characterGroup.InitData(fighters);
    }

    // A fighter without a slot would count as alive but could never die.
    private List<CharacterBridge> CreateFighters(int wanted, int level, bool withBuffs = true)
    {
        List<CharacterBridge> fighters = [];
        // With 5 wanted and 3 free slots, 3 fighters are made; zero or a negative number gives an
        // empty list.
        for (var left = Math.Min(wanted, characterGroup.NumberCharactersCanAdd()); left > 0; left--)
        {
            var fighter = GameplayHelper.SpawnCharacter();
            fighter.InitData(Progress.FullLevel, level, true);
            if (withBuffs)
                fighter.CharacterEffectBridge.AddEffects(_effects);
            aliveAllies[fighter.InstanceId] = fighter;
            fighters.Add(fighter);
        }

        return fighters;
    }

    private void AddFighters(int wanted, int level, bool showVfx, bool withBuffs = true)
    {
        // A message that arrives after the ending must not add fighters to a run already counted.
        if (!IsFinished)
            characterGroup.AddMoreCharacters(CreateFighters(wanted, level, withBuffs), showVfx);
    }

    private void OnSpawnClones(CloneHolderMessage clones) => AddFighters(clones.number, clones.level, showVfx: true);

    private void OnPassiveEffectsChanged()
    {
        if (MissingFighters is > 0 and var missing)
            AddFighters(missing, Progress.GetCharacterLevel(), showVfx: false);
        LoadValueAttack();
    }

    private void OnExtraFighters()
    {
        if (MissingFighters is not (> 0 and var missing))
            return;
        AddFighters(missing, Progress.GetCharacterLevel(), showVfx: true);
        LoadValueAttack();
    }

    private void OnUpgrade(CampaignUpgradeType upgradeType)
    {
        // Income has no case here, because OnGoldDrop reads its effect at each drop.
        switch (upgradeType)
        {
            case CampaignUpgradeType.attack:
                LoadValueAttack();
                break;
            case CampaignUpgradeType.character_number:
                OnNumberUpgrade();
                break;
            case CampaignUpgradeType.character_level:
                OnLevelUpgrade();
                break;
        }
    }

    private void OnNumberUpgrade()
    {
        if (aliveAllies.Count >= CampaignConstant.CAMPAIGN_UPGRADE_CHARACTER_MAX_NUMBER)
            return;
        // A group that is already larger than the upgrade, through extra fighters, still gains one.
        var missing = Progress.GetCampaignUpgradeLevel(CampaignUpgradeType.character_number) - aliveAllies.Count;
        // With level 4 bought and 3 alive this adds 1; with 6 alive, -2 turns into 1.
        AddFighters(missing < 0 ? 1 : missing, Progress.GetCharacterLevel(), showVfx: false, withBuffs: false);
        LoadValueAttack();
    }

    private void OnLevelUpgrade()
    {
        var level = Progress.GetCharacterLevel();
        // GetCharacterLevel uses integer division, so a purchase may leave the level as it was,
        // and the fighters are then not set up again.
        if (FirstFighter?.Level != level)
        {
            foreach (var fighter in aliveAllies.Values)
            {
                // The set-up drops all effects, and with them the buffs that a level opens with.
                fighter.InitData(Progress.FullLevel, level, true);
                fighter.CharacterEffectBridge.AddEffects(_effects);
            }
        }

        this.Pub(MessageId.ally_upgrade_level);
        LoadValueAttack();
    }

    /// <summary>
    /// Strikes down all the living when kills exceeds their number; the last death ends the run as
    /// a loss.
    /// </summary>
    private void OnBossAttack(int kills)
    {
        // Each death comes back as a message that changes the living, hence the copy.
        foreach (var victim in GetBossVictims().Take(kills).ToArray())
            victim.CharacterStatsBridge.ChangeHealthByPercent(0);
    }

    private void ReadAttackStats()
    {
        if (FirstFighter?.CharacterStatsBridge is not { } stats)
            return;
        _attackRange = stats.GetCurrentStatWithNormalValue(StatType.attack_range);
        _attackSpeed = stats.GetCurrentStatWithNormalValue(StatType.attack_speed);
    }

    // Delayed, so that the fighters have taken in whatever changed.
    private void LoadValueAttack() => this.StartDelayMethod(ATTACK_FIGURE_DELAY, PublishAttackFigure);

    private void PublishAttackFigure()
    {
        // Everyone may have died during the delay; the last published figure then stands.
        if (FirstFighter is not { } fighter)
            return;
        var attack = fighter.CharacterStatsBridge.GetCurrentStat(StatType.attack);
        // Takes the first fighter's attack for all of them: attack 10 with 4 alive and a ball
        // worth 15 gives 55.
        var total = attack.GetValueInDouble() * aliveAllies.Count + GetBallAttack(attack);
        this.Pub(MessageId.update_text_attack_main, (float)total);
    }
}
