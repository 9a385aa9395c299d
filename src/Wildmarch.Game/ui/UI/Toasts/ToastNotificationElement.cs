namespace UI;

/// <summary>A line of text that rises, stays and fades out.</summary>
public sealed class ToastNotificationElement : Behaviour
{
    public required Label contentTxt;
    public required UiRect rect;
    public required Image holder;

    private readonly float _timeShow = 1.5f;
    private readonly float _timeFadeIn = 0.25f;
    private readonly float _timeFadeOut = 1;
    private readonly float _endValueY = 300;

    public void InitData(string content)
    {
        contentTxt.Text = content;
        contentTxt.Color = holder.Color = Color.White;
        rect.AnchoredPosition = Vector2.Zero;
        rect.TweenAnchoredY(_endValueY, _timeFadeIn).OnComplete(() => this.StartDelayMethod(_timeShow, FadeOut));
    }

    private void FadeOut()
    {
        contentTxt.TweenAlpha(0, _timeFadeOut);
        holder.TweenAlpha(0, _timeFadeOut).OnComplete(() => SetActive(false));
    }
}
