using Character;
using Effect;
using Gameplay;
using static Campaign.CampaignConstant;

namespace Campaign;

/// <summary>Keeps the player's place in the campaign and sells the four upgrades, which every cleared age takes back.</summary>
public sealed class CampaignService : PlayerServiceBase<PlayerCampaignCollection>
{
    private const int FIRST_WALL_ID = 1;

    private readonly CampaignConfigData _configData = LoadResourceService.LoadCsv<CampaignConfigData>();
    private int _levelHaveExtraMonster;

    public CampaignService() => CreateOrLoadPlayerCollection();

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_campaign;

    public int Level => Collection.Level;

    public int Age => Collection.Age;

    public int Timeline => Collection.Timeline;

    public int FullLevel => CampaignHelper.GetFullLevel(Timeline, Age);

    /// <summary>Whether the last age clear granted a first-clear reward.</summary>
    public bool CanShowFirstClearReward { get; private set; } = true;

    /// <summary>Whether the extra fighters have been granted for the coming run.</summary>
    public bool LevelHaveExtraMonster => _levelHaveExtraMonster == Level;

    private static FirebaseCampaignTracker Tracker => FirebaseCampaignTracker.Instance;

    public int GetCharacterLevel() =>
        GetCampaignUpgradeLevel(CampaignUpgradeType.character_level) / CHARACTER_LEVEL_ENHANCE_PER_LEVEL + 1;

    public MapType GetCurrentMapType() => GetMapType(Age);

    public MapType GetMapType(int age) => _configData.GetMapDetail(age).mapType;

    public Stats GetStatsLevelOneOfCurrentLevel() =>
        LoadResourceService.LoadCsv<CharacterDataConfig>().GetCharacterStats(FullLevel, 1);

    public BigNumber GetGoldDropOfCurrentLevel() => _configData.GetGoldDropOfLevel(FullLevel);

    /// <summary>The wall rows of the current full level by id, weakened by the passive effects.</summary>
    public SortedDictionary<int, WallMessage> GetWallData()
    {
        var effects = PlayerService.EffectService.GetEffectData(EffectType.wall_health_change);
        return _configData.GetWallData(FullLevel).GetWallMessages(FIRST_WALL_ID, GetCurrentMapType(), effects);
    }

    public CampaignFullLevelReward GetFullLevelRewardData(int fullLevel) => _configData.GetFullLevelRewardData(fullLevel);

    public int GetCampaignUpgradeLevel(CampaignUpgradeType upgradeType) =>
        Collection.Upgrades.GetValueOrDefault(upgradeType)?.Level ?? UPGRADE_DEFAULT_LEVEL;

    /// <summary>The cost of the step from <paramref name="level"/> to the next level.</summary>
    public BigNumber GetCampaignUpgradeCost(CampaignUpgradeType upgradeType, int level) =>
        _configData.GetCampaignUpgradeCost(FullLevel, upgradeType, level);

    public bool IsCampaignUpgradeMaxLevel(CampaignUpgradeType upgradeType) =>
        GetCampaignUpgradeLevel(upgradeType) >= _configData.GetCampaignUpgradeMaxLevel(upgradeType, FullLevel);

    /// <summary>Buys one level of an upgrade.</summary>
    public ResultCode OnEnhanceCampaignUpgrade(CampaignUpgradeType upgradeType)
    {
        if (IsCampaignUpgradeMaxLevel(upgradeType))
            return new ResultCode().WithLogicCode(LogicCode.CAMPAIGN_UPGRADE_AT_MAX_LEVEL);
        var level = GetCampaignUpgradeLevel(upgradeType);
        var cost = GetCampaignUpgradeCost(upgradeType, level);
        if (!PlayerService.MoneyService.IsHaveEnoughMoney(MoneyType.gold, cost))
            return new ResultCode().WithLogicCode(LogicCode.NOT_ENOUGH_RESOURCES, nameof(MoneyType.gold));

        ResourceService.SubMoney(MoneyType.gold, cost);
        Collection.Upgrades[upgradeType] = new PlayerCampaignUpgrade { UpgradeType = upgradeType, Level = level + 1 };
        SavePlayerCollection();
        this.Pub(MessageId.campaign_upgrade_success, upgradeType);
        Tracker.LogUpgradeCharacter((UpgradeType)upgradeType, Level, Age, Timeline);
        return new ResultCode();
    }

    /// <summary>The passive effects of the attack and income upgrades.</summary>
    public List<EffectData> GetCampaignUpgradeBuff()
    {
        List<EffectData> buffs = [];
        Add(CampaignUpgradeType.attack, CAMPAIGN_UPGRADE_ATTACK_BUFF_VALUE, EffectType.stat_change, StatType.attack);
        Add(CampaignUpgradeType.income, CAMPAIGN_UPGRADE_INCOME_BUFF_VALUE, EffectType.gold_drop_change, StatType.none);
        return buffs;

        void Add(CampaignUpgradeType upgradeType, float perLevel, EffectType effectType, StatType stat)
        {
            var bought = GetCampaignUpgradeLevel(upgradeType) - UPGRADE_DEFAULT_LEVEL;
            if (bought > 0)
                buffs.Add(new EffectData(effectType, bought * perLevel, CalculationType.multiply_add, effectTargetId: (int)stat));
        }
    }

    /// <summary>Counts a finished run that did not clear the age, and keeps its gold until a result pays it.</summary>
    public void OnLoseBattle(BigNumber runGold)
    {
        EndExtraMonsterGrant();
        Collection.Level++;
        Collection.UnpaidRunGold = runGold;
        SavePlayerCollection();
        this.Pub(MessageId.campaign_new_level_reached, Level);
    }

    /// <summary>Keeps the gold of a counted run as it grows, for it is owed until a result pays it.</summary>
    public void KeepRunGold(BigNumber runGold)
    {
        Collection.UnpaidRunGold = runGold;
        SavePlayerCollection();
    }

    /// <summary>Clears the current age. The last age stays the current one, with its gold and upgrades.</summary>
    public void OnWinBattle()
    {
        EndExtraMonsterGrant();
        if (Age >= MAX_AGE_ID && Timeline >= MAX_TIMELINE)
        {
            GrantFirstClearReward();
            SavePlayerCollection();
            return;
        }

        PlayerService.InAppReviewService.ResetCanShowModal();

        // The gold goes first, so that gold in the reward is kept.
        PlayerService.MoneyService.SetMoney(MoneyType.gold, BigNumber.Zero);
        GrantFirstClearReward();
        if (Age < MAX_AGE_ID)
            EnterAge(Timeline, Age + 1, Level + 1);
        else
            EnterAge(Timeline + 1, MIN_AGE_ID, LEVEL_DEFAULT);
        Tracker.LogUnlockEra(Age, Timeline);
        SavePlayerCollection();
    }

    /// <summary>Pays gold for the last run and forgets what it owed in the same save, so that it is paid once.</summary>
    public void PayRunGold(BigNumber amount)
    {
        Collection.UnpaidRunGold = BigNumber.Zero;
        SavePlayerCollection();
        ResourceService.AddMoney(MoneyType.gold, amount);
    }

    /// <summary>Pays the gold of a run whose result was never closed, as when the game died on it. Gives what it paid.</summary>
    public BigNumber PayUnpaidRunGold()
    {
        var owed = Collection.UnpaidRunGold;
        if (owed.IsGreaterThanZero())
            PayRunGold(owed);
        return owed;
    }

    public void OnWatchAdsGetExtraMonster()
    {
        _levelHaveExtraMonster = Level;
        this.Pub(MessageId.campaign_extra_monster_ad_watched);
    }

    public void CheatTimeLineAndAge(int age, int timeLine)
    {
        EnterAge(timeLine, age, Level);
        SavePlayerCollection();
    }

    public void CheatLevel(int level)
    {
        Collection.Level = level;
        this.Pub(MessageId.campaign_new_level_reached, Level);
        SavePlayerCollection();
    }

    // Level numbers repeat in every timeline, so the grant must be forgotten rather than outgrown.
    private void EndExtraMonsterGrant() => _levelHaveExtraMonster = 0;

    private void EnterAge(int timeline, int age, int level)
    {
        (Collection.Timeline, Collection.Age, Collection.Level) = (timeline, age, level);
        Collection.Upgrades.Clear();
        PlayerService.EffectService.Rebuild();
        this.Pub(MessageId.campaign_new_level_reached, Level);
        this.Pub(MessageId.campaign_new_full_level_reached, FullLevel);
    }

    private void GrantFirstClearReward()
    {
        CanShowFirstClearReward = FullLevel <= MAX_FULL_LEVEL && !Collection.FullLevelClear.Contains(FullLevel);
        if (!CanShowFirstClearReward)
            return;
        ResourceService.AddAll(GetFullLevelRewardData(FullLevel).ToResourceItems());
        Collection.FullLevelClear.Add(FullLevel);
    }
}
