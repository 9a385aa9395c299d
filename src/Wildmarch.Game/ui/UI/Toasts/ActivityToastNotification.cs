namespace UI;

/// <summary>Shows the text toasts.</summary>
public sealed class ActivityToastNotification : ToastActivity<ToastNotificationElement>
{
    private string? _waiting;

    protected override float Rise => ToastNotificationElement.RISE;

    /// <param name="inRealTime">
    /// Whether the toast runs in real time, and waits for the gate rather than being dropped: an answer that the player must see
    /// while the game stands still.
    /// </param>
    public void ShowToastNotification(string content, bool inRealTime = false)
    {
        if (TakeRow(inRealTime) is { } row)
            row.InitData(content, inRealTime);
        else if (inRealTime)
            _waiting = content;
    }

    protected override void Initialize(object?[] args) => ShowToastNotification((string)args[0]!, args is [_, true]);

    protected override void OnGateOpened()
    {
        if (_waiting is not { } waiting)
            return;
        _waiting = null;
        ShowToastNotification(waiting, inRealTime: true);
    }
}
