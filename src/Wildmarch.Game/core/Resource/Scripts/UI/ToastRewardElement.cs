namespace Resource;

/// <summary>A reward that pops up, rises, stays and shrinks away.</summary>
public sealed class ToastRewardElement : Behaviour
{
    public required ModuleItemReward itemReward;
    public required UiRect rect;

    private readonly float _timeShow = 1.5f;
    private readonly float _timeFadeIn = 0.25f;
    private readonly float _timeFadeOut = 0.75f;
    /// <summary>How far a row rises from where it starts.</summary>
    public const float RISE = 350;

    private readonly float _endValueY = RISE;

    public void InitData(ResourceItem reward)
    {
        itemReward.InitData(reward);
        rect.LocalScale = Vector3.Zero;
        rect.TweenScale(1, _timeFadeIn);
        rect.AnchoredPosition = Vector2.Zero;
        rect.TweenAnchoredY(_endValueY, _timeFadeIn).OnComplete(() => this.StartDelayMethod(_timeShow, Shrink));
        ModalShowRewards.PlayRewardSound();
    }

    private void Shrink() => rect.TweenScale(0, _timeFadeOut).OnComplete(() => SetActive(false));
}
