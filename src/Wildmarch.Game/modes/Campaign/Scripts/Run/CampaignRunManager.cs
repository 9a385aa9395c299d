using Effect;
using Gameplay;
using UnlockFeature;

namespace Campaign;

/// <summary>
/// A campaign run of any level type: it builds the level behind the main menu, keeps the gold tally and the picked-up buffs, and
/// records the ending. The fighters and the ball have files of their own.
/// </summary>
public abstract partial class CampaignRunManager : TrackRunManager
{
    /// <summary>How far behind its row's line an object stands, in rows.</summary>
    private const float ROW_OFFSET = 0.25f;

    private const float FIRST_RUN_GOLD = 50;

    public required Transform ballSpawn;

    private readonly CampaignConfigData _campaignData = LoadResourceService.LoadCsv<CampaignConfigData>();
    private BigNumber _totalGoldDrop;

    // Bullets in flight may still land gold after the run has been counted; until the result shows the tally, the stored one
    // follows it, and from then on the tally is the one shown.
    private bool _isTallyStored;
    private bool _isTallyShown;

    private static FirebaseCampaignTracker Tracker => FirebaseCampaignTracker.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Sub(MessageId.reach_win_gate, OnWin, MessagePriority.HIGHEST);
        this.Sub(MessageId.gameplay_effect_get, (EffectData effect) => OnGetEffect(effect));
        this.Sub(MessageId.clone_holder_spawn, (CloneHolderMessage clones) => OnSpawnClones(clones));
        this.Sub(MessageId.campaign_upgrade_success, (CampaignUpgradeType upgradeType) => OnUpgrade(upgradeType));
        this.Sub(MessageId.gold_drop, (BigNumber amount) => OnGoldDrop(amount), MessagePriority.HIGHEST);
        this.Sub(MessageId.ball_equipped, LoadBall);
        this.Sub(MessageId.ball_equipped, LoadValueAttack, MessagePriority.LOWEST);
        this.Sub(MessageId.effect_passive_changed, OnPassiveEffectsChanged);
        this.Sub(MessageId.campaign_extra_monster_ad_watched, OnExtraFighters);
        this.Sub(MessageId.watch_ad_spawn_ball, (int ballId) => OnWatchAdSpawnBall(ballId));
        this.Sub(MessageId.gameplay_start, OnGameplayStart);
        this.Sub(MessageId.campaign_boss_deal_damage, (int kills) => OnBossAttack(kills));
    }

    protected CampaignSpawnCsv GetCurrentLayout() => _campaignData.GetCampaignSpawnData(Progress.Level);

    protected void BuildLevel(CampaignSpawnCsv layout)
    {
        LoadBackground();
        LoadObjects(layout);
        LoadAllies();
        LoadBall();
        LoadValueAttack();
    }

    protected virtual void LoadObjects(CampaignSpawnCsv layout)
    {
        foreach (var row in layout.spawnData)
        {
            foreach (var entry in row.spawnObjects)
                LoadObject(row.spawnId, entry);
        }
    }

    protected virtual void LoadObject(float spawnId, GameplayObjectSpawnCsv entry) =>
        Place(entry, (spawnId + ROW_OFFSET) * CampaignConstant.GAP_PER_OBJECT);

    protected sealed override async GameTask PlayLoss()
    {
        StopRun();
        SoundService.Instance.StopBackgroundMusic();
        if (Progress.FullLevel == CampaignHelper.GetDefaultFirstLevel() && Progress.Level == CampaignConstant.LEVEL_DEFAULT)
            _totalGoldDrop += Unit.Normal(FIRST_RUN_GOLD);
        LogEnd(_totalGoldDrop.GetValueInInteger());
        RecordRun(CountPaidRun);
        await WaitForResult();
        SoundService.Instance.PlaySound(SoundType.sound_lose);
        await OpenResult(isWin: false);
    }

    /// <summary>The steps that every win begins with. <paramref name="advance"/> moves the campaign on.</summary>
    protected void RecordWin(SoundType fanfare, Action advance)
    {
        Celebrate(fanfare);
        LogEnd(0);
        StopRun();
        RecordRun(advance);
    }

    /// <summary>Counts a run whose result pays its tally, which is stored with the count.</summary>
    protected void CountPaidRun()
    {
        Progress.OnLoseBattle(_totalGoldDrop);
        _isTallyStored = true;
    }

    /// <summary>Opens the window that pays the tally out.</summary>
    protected GameTask OpenResult(bool isWin)
    {
        _isTallyShown = true;
        return OpenEnding(ModalType.modal_campaign_result, isWin, _totalGoldDrop);
    }

    protected static GameTask OpenEnding(ModalType window, params object[] args) =>
        UIService.OpenModalAsync(
            window, closeWhenClickOnBackDrop: false, backDropAlpha: UIService.DEFAULT_BACKDROP_ALPHA, args: args);

    private void StopRun()
    {
        this.Pub(MessageId.gameplay_finish);
        if (UnlockFeatureService.Instance.IsUnlocked(FeatureType.piggy_bank))
            PlayerService.PiggyBankService.OnSavingGem();
    }

    private void RecordRun(Action advance)
    {
        advance();
        if (_isEquippedBall)
            Balls.OnUseBall();
    }

    private void OnGameplayStart()
    {
        Tracker.LogStartBattle(Progress.Level, Progress.Age, Progress.Timeline);
        if (Progress.Timeline <= CampaignConstant.TIMELINE_DEFAULT_LEVEL)
            Tracker.LogStartLevelX(Progress.Level);
    }

    private void LogEnd(int coin) =>
        Tracker.LogEndBattle(Progress.Level, Progress.Age, Progress.Timeline, coin, _attackSpeed, _attackRange);

    private void OnGoldDrop(BigNumber amount)
    {
        if (_isTallyShown)
            return;
        var effects = PlayerService.EffectService.GetEffectData(EffectType.gold_drop_change);
        _totalGoldDrop += EffectHelper.CalculateEffectValue(amount, effects);
        if (_isTallyStored)
            Progress.KeepRunGold(_totalGoldDrop);
        this.Pub(MessageId.campaign_update_gold_collected, _totalGoldDrop);
    }
}
