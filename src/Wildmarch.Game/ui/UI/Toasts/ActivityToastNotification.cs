namespace UI;

/// <summary>Shows the text toasts.</summary>
public sealed class ActivityToastNotification : ToastActivity<ToastNotificationElement>
{
    public void ShowToastNotification(string content) => TakeRow()?.InitData(content);

    protected override void Initialize(object?[] args) => ShowToastNotification((string)args[0]!);
}
