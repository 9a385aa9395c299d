namespace Money;

/// <summary>Shows one of the player's balances beside its icon, and keeps it up to date.</summary>
public sealed class MoneyOwnUI : Behaviour
{
    public required MoneyType moneyType;
    public required Image icon;
    public required Label valueTxt;

    protected override void OnCreate() => this.Sub(MessageId.money_change, (MoneyType changed) =>
    {
        if (changed == moneyType)
            Refresh();
    });

    protected override void OnEnable() => Refresh();

    protected override void OnFirstFrame() => icon.Sprite = LoadIconService.LoadMoneyIcon(moneyType);

    private void Refresh() => valueTxt.Text = PlayerService.MoneyService.GetMoney(moneyType).GetValueTextInNormal();
}
