/*
 * Runs a chest through idle, opening and opened, with Enter as the one place that changes the
 * state and then refreshes animation and label. A tap starts the opening, but the step to opened
 * waits for an event inside the animation, so openEvent must equal the name the skeleton signals.
 * The reward is looked up by the level passed in and only displayed.
 */
namespace Campaign;

/// <summary>How far the chest of a cleared age has opened.</summary>
public enum OpenState
{
    idle = 0,
    opening = 1,
    opened = 2,
}

/// <summary>A chest that opens on a tap and shows an age's reward, which the campaign has granted already.</summary>
public sealed class ModalWinAgeReward : Modal
{
    public required Button controlBtn;
    public required Label controlTxt;
    public required SkeletonGraphic spine;
    public required string idleAnim;
    public required string openAnim;
    public required string idleEndAnim;
    public required string openEvent;
    public required ModuleShowItemRewards moduleShowRewards;

    private int _fullLevel;
    private OpenState _state;

    protected override void OnCreate() => controlBtn.Clicked += OnClickButton;

    protected override void OnEnable() => spine.Skeleton.Signalled += OnAnimationEvent;

    /// <summary>
    /// Mirrors OnEnable, so a window enabled again does not handle one signal twice.
    /// </summary>
    protected override void OnDisable() => spine.Skeleton.Signalled -= OnAnimationEvent;

    protected override void Initialize(object?[] args)
    {
        _fullLevel = (int)args[0]!;
        Enter(OpenState.idle);
    }

    private void Enter(OpenState state)
    {
        _state = state;
        LoadSpine();
        LoadData();
    }

    private void LoadSpine()
    {
        if (_state == OpenState.idle)
        {
            spine.Skeleton.Play(0, idleAnim, loop: true);
        }
        else if (_state == OpenState.opening)
        {
            spine.Skeleton.Play(0, openAnim, loop: false);
            // Follows on the same track once the open animation ends. Entering the opened state
            // leaves this queue alone, because LoadSpine has no branch for it.
            spine.Skeleton.Enqueue(0, idleEndAnim, loop: true);
        }
    }

    private void LoadData() => controlTxt.Text = _state switch
    {
        OpenState.idle => LocalizeService.GetLocalizedString(LocalizeConstant.TAP_TO_OPEN),
        OpenState.opened => LocalizeService.GetLocalizedString(LocalizeConstant.TAP_TO_CLOSE),
        _ => "",
    };

    /// <summary>
    /// A tap during the opening does nothing, so the animation cannot be restarted from here.
    /// </summary>
    private void OnClickButton()
    {
        if (_state == OpenState.opened)
            UIService.CloseModal(Transform, playAnim: false);
        else if (_state == OpenState.idle)
            Enter(OpenState.opening);
    }

    private void OnAnimationEvent(TrackEntry entry, string eventName)
    {
        if (eventName != openEvent)
            return;
        SoundService.Instance.PlaySound(SoundType.sound_upgrade);
        moduleShowRewards.InitData(PlayerService.CampaignService.GetFullLevelRewardData(_fullLevel).ToResourceItems());
        Enter(OpenState.opened);
    }
}
