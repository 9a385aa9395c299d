namespace Unlocker;

/// <summary>Holds once the player has that much of a money.</summary>
public sealed class UnlockerEnoughMoney : Unlocker
{
    public override UnlockerType UnlockerType => UnlockerType.enough_money;

    protected override bool Holds => PlayerService.MoneyService.IsHaveEnoughMoney((MoneyType)TargetId, TargetValue);

    protected override void RegisterEvents() => subscriptions.Add(this.Sub(MessageId.money_earn, (MoneyMessage earned) =>
    {
        if (earned.type == (MoneyType)TargetId)
            Check();
    }));
}
