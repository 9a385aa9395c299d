/*
 * Plays the opening of a bag and then shows the rewards that the caller passes in; nothing is
 * granted here. Initialize starts the idle loop and schedules the opening, whose animation signals
 * the moment to reveal. A click before that moment skips ahead to the same reveal, and a click
 * after it closes the modal; _canClose tells the two phases apart.
 */
namespace Card;

/// <summary>Opens a bag and lets the summoned balls or cards jump out. They have been granted already.</summary>
public sealed class ModalCardBlindBag : Modal
{
    private const int TRACK = 2;
    private const float OPEN_DELAY = 1;
    private const float JUMP_TIME = 0.3f;
    private const float GROW_TIME = 0.25f;

    /// <summary>Two units of the world, on the canvas.</summary>
    private const float JUMP_HEIGHT = 200;

    public required SkeletonGraphic spinePet;
    public required string idleAnim;
    public required string openAnim;
    public required string idleOpenAnim;
    public required string showEvent;
    public required Button closeBtn;
    public required Label closeText;
    public required ModuleShowItemRewards moduleShowRewards;
    public required Transform startPos;
    public required Transform endPos;

    private List<ResourceItem> rewards = [];
    private bool _canClose;

    protected override void OnCreate()
    {
        closeBtn.Clicked += OnClickClose;
        spinePet.Skeleton.Signalled += HandleAnimationStateEvent;
    }

    protected override void Initialize(object?[] args)
    {
        // Anything but a list of rewards as the first argument gives an empty list, so the bag
        // still opens.
        rewards = args is [List<ResourceItem> items, ..] ? items : [];
        spinePet.Skeleton.Play(TRACK, idleAnim, loop: true);
        Tween.DelayedCall(this, OPEN_DELAY, PlayOpenAnim);
        // The rewards wait at scale zero on the start position, from which LoadRewards makes them
        // jump and grow.
        moduleShowRewards.Transform.LocalScale = Vector3.Zero;
        moduleShowRewards.Transform.Position = startPos.Position;
        closeText.Text = LocalizeService.GetLocalizedString(LocalizeConstant.SKIP);
    }

    protected override void OnDisable()
    {
        spinePet.Skeleton.Signalled -= HandleAnimationStateEvent;
        SoundService.Instance.ResumeBackgroundMusic();
    }

    private void PlayOpenAnim()
    {
        // A skip before OPEN_DELAY has run out has already revealed the rewards, so the delayed
        // opening must not replace the open idle loop.
        if (!_canClose)
            spinePet.Skeleton.Play(TRACK, openAnim, loop: false).Completed += PlayIdleOpenAnim;
    }

    private void PlayIdleOpenAnim() => spinePet.Skeleton.Play(TRACK, idleOpenAnim, loop: true);

    private void HandleAnimationStateEvent(TrackEntry entry, string name)
    {
        if (name == showEvent)
            Reveal(LocalizeService.GetLocalizedString(LocalizeConstant.TAP_TO_CLOSE));
    }

    private void OnClickClose()
    {
        if (_canClose)
        {
            UIService.CloseModal(Transform, playAnim: false);
            return;
        }
        PlayIdleOpenAnim();
        Reveal("Tap to close");
    }

    private void Reveal(string hint)
    {
        _canClose = true;
        SoundService.Instance.PlaySound(SoundType.sound_summon);
        closeText.Text = hint;
        LoadRewards();
    }

    private void LoadRewards()
    {
        moduleShowRewards.InitData(rewards);
        // The jump (0.3) outlasts the growth (0.25), so the rewards have their full size just
        // before they land.
        moduleShowRewards.Transform.TweenJump(endPos.Position, JUMP_HEIGHT, jumps: 1, JUMP_TIME);
        moduleShowRewards.Transform.TweenScale(1, GROW_TIME);
    }
}
