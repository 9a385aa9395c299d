namespace TimeManager;

/// <summary>A countdown label. It stops when it is disabled, and does not resume by itself.</summary>
public sealed class TimeRemainUI : Behaviour, IUpdateInRealTime
{
    public required Label timeRemain;

    private Action? _onFinish;
    private Action? _onCountDownAction;
    private bool _showDay;
    private string _title = "";

    public TimeSpan RemainTime { get; private set; }

    /// <summary>Starts or restarts the countdown. With no time left it only stops: the label keeps its text.</summary>
    public void InitData(
        TimeSpan remainTime, Action? onFinish = null, bool showDay = false, Action? onCountDown = null, string title = "")
    {
        Stop();
        (_onFinish, _onCountDownAction, _showDay, _title) = (onFinish, onCountDown, showDay, title);
        if (remainTime <= TimeSpan.Zero)
            return;
        RemainTime = remainTime;
        Refresh();
        TimeUpdateService.Instance.RegisterUpdateRealTime(this);
    }

    public void UpdateRealTime(float dt)
    {
        RemainTime -= TimeSpan.FromSeconds(dt);
        if (RemainTime > TimeSpan.Zero)
        {
            Refresh();
            _onCountDownAction?.Invoke();
            return;
        }

        // Stopped first, so that the callback can start the next countdown.
        var onFinish = _onFinish;
        Stop();
        onFinish?.Invoke();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private void Stop()
    {
        TimeUpdateService.Instance.RemoveUpdateRealTime(this);
        (_onFinish, _onCountDownAction) = (null, null);
    }

    private void Refresh()
    {
        var time = RemainTime.ToStringForDisplay(_showDay);
        timeRemain.Text = _title == "" ? time : $"<color=#FFFFFF>{_title}</color> {time}";
    }
}
