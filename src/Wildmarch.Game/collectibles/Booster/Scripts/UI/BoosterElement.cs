/*
 * Shows one booster's level, progress, effects and gem bonus, and offers the button that fits its
 * state. Enabling the row runs InitData, which finds the table row and then loads the player's
 * state; service messages repeat only the second part. While the booster runs, the row registers
 * for real-time ticks and counts down its own copy of the time left. A receive goes to the
 * service, whose booster_trigger_change message brings the new state back.
 */
using Ads;
using Effect;
using Tutorial;

namespace Booster;

/// <summary>One booster's row. Its first receive is free; the later ones take an advertisement.</summary>
public sealed class BoosterElement : UiBehaviour, IUpdateInRealTime
{
    public required int boosterId;
    public required Label titleTxt;
    public required Label effectTxt;
    public required Label durationGetTxt;
    public required Label levelTxt;
    public required Label numberUseTxt;
    public required Image numberUseFill;
    public required ButtonAd receiveBtn;
    public required Button receiveFreeBtn;
    public required Image countingObj;
    public required Label countTimeTxt;
    public required Sprite spriteAutoBoost;
    public required SceneObject autoBoostObj;
    public required SceneObject gemBonusObj;
    public required Label gemBonusTxt;
    public required Transform receiveFreeBtnTransform;

    private BoosterBuffConfigCsv _data = new();
    /// <summary>
    /// A local countdown, set from the service at each reload and lowered by the ticks in between;
    /// it decides only the text, not whether the booster is active.
    /// </summary>
    private TimeSpan _remainTime;

    public int ID => boosterId;

    private static BoosterService Service => PlayerService.BoosterService;

    private static BoosterConfigData Config => LoadResourceService.LoadCsv<BoosterConfigData>();

    /// <summary>
    /// An id without a table row hides the whole element before any text is set.
    /// </summary>
    public void InitData()
    {
        (var found, _data) = Config.GetBoosterBuffConfig(boosterId);
        if (!found)
        {
            SetActive(false);
            return;
        }

        titleTxt.Text = LocalizeService.GetLocalizedString(_data.name);
        gemBonusTxt.Text = $"+{BoosterConstant.GEM_BONUS_PER_BUFF}";
        // Whole-number division drops the remainder: a duration of 90 seconds shows as 1 minute.
        var minutes = Config.commonConfig.duration / TimeSpan.SecondsPerMinute;
        durationGetTxt.Text = $"{minutes} {LocalizeService.GetLocalizedString(LocalizeConstant.MINUTES)}";
        Reload();
    }

    /// <summary>Past zero the text stands still until the service announces the booster's end.</summary>
    public void UpdateRealTime(float dt)
    {
        _remainTime -= TimeSpan.FromSeconds(dt);
        if (_remainTime >= TimeSpan.Zero)
            countTimeTxt.Text = _remainTime.ToStringForDisplay();
    }

    protected override void OnCreate()
    {
        receiveBtn.SetOnClickWatchAd(OnWatchAdFinish, AdPlacementType.booster);
        receiveFreeBtn.Clicked += OnClickFreeBtn;
        this.Sub(MessageId.booster_trigger_change, Reload);
        this.Sub(MessageId.unlock_auto_booster, Reload);
    }

    protected override void OnEnable() => InitData();

    protected override void OnDisable() => StopCounting();

    private void Reload()
    {
        // Messages can arrive while the row is hidden. Skipping them loses nothing, since OnEnable
        // loads everything again.
        if (Object.IsActive)
            LoadData(Service.GetPlayerBooster(boosterId));
    }

    private void LoadData(PlayerBooster booster)
    {
        effectTxt.Text = EffectHelper.Describe(_data.GetEffectData(booster.Level));
        levelTxt.Text = $"{booster.Level}";
        numberUseTxt.Text = $"{booster.NumberUseBuff}/{BoosterConstant.NUMBER_REQUIRE_PER_LEVEL}";
        // The cast keeps the fraction: one receive of two fills 0.5, where integer division would
        // give 0. The count returns to 0 on a level-up, so the bar is not seen full.
        numberUseFill.FillAmount = (float)booster.NumberUseBuff / BoosterConstant.NUMBER_REQUIRE_PER_LEVEL;
        LoadButtons(Service.GetRemainTime(booster), booster.FirstTimeActive);
        gemBonusObj.SetActive(Service.GetGemDailyHold < BoosterConstant.GEM_DAILY_LIMIT);
    }

    private void LoadButtons(double remainTime, bool isFirstTimeActive)
    {
        // One of three states results: the free button before the first receive, the countdown
        // while time is left, and the advertisement button after that. A booster with 1200 seconds
        // left that was received before shows only the countdown.
        var isRunning = !isFirstTimeActive && remainTime > 0;
        var isAutomatic = isRunning && Service.IsUnlockedAutoBooster();
        receiveFreeBtn.SetActive(isFirstTimeActive);
        receiveBtn.SetActive(!isFirstTimeActive && !isRunning);
        countingObj.SetActive(isRunning);
        countingObj.OverrideSprite = isAutomatic ? spriteAutoBoost : null;
        autoBoostObj.SetActive(isAutomatic);
        // The old registration is removed first, so a reload starts from a clean count and a
        // booster that has stopped gets no further ticks.
        StopCounting();
        if (isRunning)
            StartCountRemainTime(remainTime);
    }

    private void StartCountRemainTime(double remain)
    {
        _remainTime = TimeSpan.FromSeconds(remain);
        countTimeTxt.Text = _remainTime.ToStringForDisplay();
        TimeUpdateService.Instance.RegisterUpdateRealTime(this);
    }

    private void StopCounting() => TimeUpdateService.Instance.RemoveUpdateRealTime(this);

    private void OnClickFreeBtn()
    {
        // The tutorial hears only of a free receive that succeeded, not of one gained through an
        // advertisement.
        if (TryReceive())
            this.Pub(TutorialMessageId.on_click_booster, boosterId);
    }

    private void OnWatchAdFinish(bool result)
    {
        // An advertisement that did not finish with a true result grants nothing.
        if (result)
            TryReceive();
    }

    /// <summary>The row reloads on the service's message, so this is safe after the window has closed.</summary>
    private bool TryReceive() => UIService.Succeeded(Service.OnReceiveBooster(boosterId));
}
