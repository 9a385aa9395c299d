namespace Tutorial;

/// <summary>A line of advice. Its arguments are the text and the seconds after which it closes itself.</summary>
public sealed class ActivityTutorialDialog : Activity
{
    public required Label contentTxt;

    private CancellationTokenSource? _countDownToken;

    /// <summary>Replaces any earlier countdown.</summary>
    public async GameTask CountDownToClose(float time)
    {
        _countDownToken?.Cancel();
        _countDownToken = null;
        if (time <= TutorialConstant.INFINITY_TIMER)
            return;

        _countDownToken = new CancellationTokenSource();
        await Wait.Seconds(this, time, _countDownToken.Token);
        await UIService.CloseActivityAsync(Transform, ActivityType.activity_tutorial_dialog, playAnim: false);
    }

    protected override void Initialize(object?[] args)
    {
        contentTxt.Text = (string)args[0]!;
        CountDownToClose((float)args[1]!).Forget();
    }
}
