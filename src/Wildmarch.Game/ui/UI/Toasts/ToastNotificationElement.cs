namespace UI;

/// <summary>
/// A line of text that rises, stays and fades out. It tells of the screen that it was shown over: once another takes that
/// screen's place, as a run does the main menu's, it no longer shows, though it keeps its time.
/// </summary>
public sealed class ToastNotificationElement : Behaviour
{
    public required Label contentTxt;
    public required UiRect rect;
    public required Image holder;

    private readonly float _timeShow = 1.5f;
    private readonly float _timeFadeIn = 0.25f;
    private readonly float _timeFadeOut = 1;
    /// <summary>How far a row rises from where it starts.</summary>
    public const float RISE = 300;

    private readonly float _endValueY = RISE;

    private bool _inRealTime;
    private ScreenLayer? _screens;
    private Screen? _shownOver;

    /// <param name="inRealTime">Whether it rises, stays and fades in real time, also while the game stands still.</param>
    public void InitData(string content, bool inRealTime = false)
    {
        _inRealTime = inRealTime;
        contentTxt.Text = content;
        contentTxt.Color = holder.Color = Color.White;
        rect.AnchoredPosition = Vector2.Zero;
        rect.LocalScale = Vector3.One;
        _screens = LayerManager.Find<ScreenLayer>(UIConstant.Screens);
        _shownOver = _screens?.Top;
        InTime(rect.TweenAnchoredY(_endValueY, _timeFadeIn)).OnComplete(Stay);
    }

    private void Stay()
    {
        if (_inRealTime)
            this.StartDelayMethodRealTime(_timeShow, FadeOut);
        else
            this.StartDelayMethod(_timeShow, FadeOut);
    }

    protected override void OnAnimate()
    {
        if (_shownOver is not null && _screens?.Top != _shownOver)
            rect.LocalScale = Vector3.Zero;
    }

    private void FadeOut()
    {
        InTime(contentTxt.TweenAlpha(0, _timeFadeOut));
        InTime(holder.TweenAlpha(0, _timeFadeOut)).OnComplete(() => SetActive(false));
    }

    private Tween InTime(Tween tween) => _inRealTime ? tween.SetUnscaled() : tween;
}
