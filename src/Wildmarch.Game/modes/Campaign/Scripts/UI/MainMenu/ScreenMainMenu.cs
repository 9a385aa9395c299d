/*
 * Ties the home screen together: OnCreate wires buttons and messages once, and Initialize
 * refreshes everything at each opening. An upgrade click goes to the campaign service, and the
 * buttons reload just when it succeeds. Tap to start announces the run, changes the music and
 * opens the campaign screen. All hints of this screen pass through ShowTutorialHand and share one
 * hand, so the latest to point decides its target.
 */
using Tutorial;

namespace Campaign;

/// <summary>
/// The campaign's home screen, over the level that is about to be played: the age, the four upgrades and tap to start.
/// </summary>
public sealed partial class ScreenMainMenu : Screen
{
    /// <summary>The volume of the music during a run.</summary>
    public const float RUN_MUSIC_VOLUME = 0.4f;

    private const int HAND_DELAY_FRAMES = 5;

    /// <summary>Up to this power the label shows decimals.</summary>
    private const float SMALL_POWER = 10;

    public required ButtonUpgrade upgradeCharacterAttackBtn;
    public required ButtonUpgrade upgradeCharacterNumberBtn;
    public required ButtonUpgrade upgradeCharacterLevelBtn;
    public required ButtonUpgrade upgradeIncomeBtn;
    public required Label attackTxt;
    public required Label ageTxt;
    public required Label levelTxt;
    public required Label timelineTxt;
    public required Button timeLineDetailBtn;
    public required Image bannerAge;
    public required IReadOnlyList<Sprite> listBanner;
    public required Button tapToStartBtn;
    public required TutorialHand tutorialHand;

    /// <summary>Set by tap to start until the screen is opened again, so that a second click starts no second run.</summary>
    private bool _hasStarted;

    private static CampaignService Progress => PlayerService.CampaignService;

    private static TutorialService Tutorials => PlayerService.TutorialService;

    /// <summary>
    /// Built from the enum, so loops over it cover each upgrade type without a list to maintain.
    /// </summary>
    private IEnumerable<ButtonUpgrade> UpgradeButtons => Enum.GetValues<CampaignUpgradeType>().Select(UpgradeButton);

    public void ShowTutorialHandAtUpgrade(CampaignUpgradeType upgradeType) =>
        ShowTutorialHand(UpgradeButton(upgradeType).btn.Transform, TutorialHandDirection.left_down).Forget();

    public void HideTutorialHand() => tutorialHand.Hide();

    /// <summary>
    /// The last arm catches everything not named above. A new upgrade type without its own arm
    /// would share the number button and overwrite its type and title.
    /// </summary>
    public ButtonUpgrade UpgradeButton(CampaignUpgradeType upgradeType) => upgradeType switch
    {
        CampaignUpgradeType.attack => upgradeCharacterAttackBtn,
        CampaignUpgradeType.character_level => upgradeCharacterLevelBtn,
        CampaignUpgradeType.income => upgradeIncomeBtn,
        _ => upgradeCharacterNumberBtn,
    };

    protected override void OnCreate()
    {
        // InitData gives each button its type, which the later LoadData calls rely on.
        foreach (var upgradeType in Enum.GetValues<CampaignUpgradeType>())
            UpgradeButton(upgradeType).InitData(upgradeType, OnClickUpgrade);
        tapToStartBtn.Clicked += () => OnClickTapToStart().Forget();
        timeLineDetailBtn.Clicked += () => UIService.OpenGuide(ModalType.modal_timeline_detail);
        BindFeatureButtons();
        BindOffers();

        this.Sub(MessageId.unlock_feature_has_new_unlocked, OnUnlockNewFeatureCheck);
        this.Sub(TutorialMessageId.on_modal_close, (string resourceKey) => OnModalClose(resourceKey));
        // The power label is filled by this message alone; LoadData doesn't touch it.
        this.Sub(MessageId.update_text_attack_main, (float power) => UpdateAttackText(power));
    }

    protected override void OnEnable() => SoundService.Instance.PlayBackgroundMusic(SoundType.sound_bg);

    protected override void Initialize(object?[] args)
    {
        // Without this reset, tap to start would stay dead after the first run.
        _hasStarted = false;
        // Must come first: it sets which buttons are active, and both the extra monster loader and
        // the popup chain read that.
        OnUnlockNewFeatureCheck();
        LoadData();
        CheckToShowForcePopups().Forget();
    }

    private void LoadData()
    {
        LoadUpgrades();
        LoadLevelDetail();
        LoadExtraMonsterAds();
        CheckFunctionCanActive();
    }

    private void LoadUpgrades()
    {
        foreach (var button in UpgradeButtons)
            button.LoadData();
    }

    private void LoadLevelDetail()
    {
        var map = Progress.GetCurrentMapType();
        ageTxt.Text = CampaignTexts.AgeName(map);
        levelTxt.Text = CampaignTexts.Level(Progress.Level);
        timelineTxt.Text = CampaignTexts.Timeline(Progress.Timeline);
        // The map type is the index, so the list needs one banner per type in the enum's order.
        bannerAge.Sprite = listBanner[(int)map];
    }

    private void UpdateAttackText(float power)
    {
        // The limit itself still counts as small: 10 gives two decimals, as in 10.00, while 10.5
        // goes through BigNumber.
        var figure = power > SMALL_POWER ? new BigNumber(power).GetValueTextInNormal() : power.ToString("0.00");
        attackTxt.Text = $"{LocalizeService.GetLocalizedString(LocalizeConstant.POWER)}: {figure}";
    }

    private void OnClickUpgrade(CampaignUpgradeType upgradeType)
    {
        var result = Progress.OnEnhanceCampaignUpgrade(upgradeType);
        // On a refusal the buttons keep their values and no sound plays.
        if (!UIService.Succeeded(result, result.Param))
            return;

        // All buttons reload, not just the clicked one, because the gold spent may put the others
        // out of reach.
        LoadUpgrades();
        SoundService.Instance.PlaySound(SoundType.sound_buff);
    }

    private GameTask OnClickTapToStart()
    {
        if (_hasStarted)
            return GameTask.Completed;
        // Set before anything is published or awaited, so a click during the screen change finds
        // it set.
        _hasStarted = true;
        // The bottom bar listens for this and closes itself.
        this.Pub(MessageId.gameplay_start);
        SoundService.Instance.PlayBackgroundMusic(SoundType.sound_dungeon, volume: RUN_MUSIC_VOLUME);
        return UIService.OpenScreenAsync(ScreenType.screen_campaign);
    }

    /// <summary>
    /// Waits for the layout to settle first. While the bottom bar points the way to a tutorial's next screen, this hand waits for
    /// it: the player follows one hand at a time.
    /// </summary>
    private async GameTask ShowTutorialHand(Transform target, TutorialHandDirection direction)
    {
        // The hand may no longer be wanted when the frames have passed, and then it must not
        // appear.
        if (!await tutorialHand.IsWantedAfter(Wait.Frames(this, HAND_DELAY_FRAMES)))
            return;
        // Looked up at each call because the bar closes when a run starts; without a bar, null is
        // passed.
        tutorialHand.WaitsFor(Scene.Find<ActivityMainMenu>()?.tutorialHand);
        tutorialHand.PointAt(target, direction);
    }
}
