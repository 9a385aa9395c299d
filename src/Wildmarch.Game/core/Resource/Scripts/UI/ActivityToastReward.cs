namespace Resource;

/// <summary>Shows single rewards as toasts.</summary>
public sealed class ActivityToastReward : ToastActivity<ToastRewardElement>
{
    protected override float Rise => ToastRewardElement.RISE;

    public void ShowToastReward(ResourceItem reward) => TakeRow()?.InitData(reward);

    /// <summary>Lets the next toast through, however soon it comes.</summary>
    public void ChangeCanShow() => OpenGate();

    protected override void Initialize(object?[] args) => ShowToastReward((ResourceItem)args[0]!);
}
