using Wildmarch.Services.Ads;

namespace Wildmarch.Content;

/// <summary>A house advertisement on screen: counts its wait down and lets the player leave.</summary>
public sealed class HouseCard : UiBehaviour
{
    /// <summary>A little longer than the game takes to answer, so that no tap slips in before the result.</summary>
    private const float FadeSeconds = 0.6f;

    public required AdShowing showing;
    public required AlphaGroup group;
    public required Bar timer;
    public required Button pictureBtn;
    public required Button closeBtn;
    public required Button doneBtn;

    private int _secondsShown;

    protected override void OnCreate()
    {
        pictureBtn.Clicked += showing.Click;
        closeBtn.Clicked += showing.Close;
        doneBtn.Clicked += showing.Close;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (showing.IsClosed)
        {
            group.Alpha -= GameTime.UnscaledDelta / FadeSeconds;
            if (group.Alpha <= 0)
                Object.Destroy();
            return;
        }

        closeBtn.SetActive(showing.CanClose);
        doneBtn.SetActive(showing.HasRunOut);
        timer.Rect.SetActive(!showing.HasRunOut);
        timer.Fill.FillAmount = 1 - showing.SecondsLeft / showing.Duration;

        var seconds = (int)MathF.Ceiling(showing.SecondsLeft);
        if (seconds == _secondsShown)
            return;
        _secondsShown = seconds;
        timer.Label.Text = LocalizeService.GetLocalizedString(showing.IsRewarded ? "ad_reward_in" : "ad_close_in", seconds);
    }
}
