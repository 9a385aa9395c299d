/*
 * Shows a price and colours it by whether the player can pay. InitData stores the currency and
 * cost, and ReloadCost compares them with the player's money, then and again on each change of
 * that currency.
 */
namespace UI;

/// <summary>A price on a button. It changes colour when the player cannot pay, but the button stays clickable.</summary>
public class ButtonCost : UiBehaviour
{
    public required Image icon;
    public required Label costTxt;
    public Color normalTextColor = Color.White;
    public Color notEnoughColor = Color.Red;

    private MoneyType _moneyType = MoneyType.none;
    private BigNumber _cost;

    public ButtonExtent Button => field ??= Object.Require<ButtonExtent>();

    public void InitData(MoneyType moneyType, BigNumber cost)
    {
        (_moneyType, _cost) = (moneyType, cost);
        icon.Sprite = LoadIconService.LoadMoneyIcon(moneyType);
        costTxt.Text = cost.GetValueTextInNormal();
        ReloadCost();
    }

    public bool IsHaveEnoughMoney() => PlayerService.MoneyService.IsHaveEnoughMoney(_moneyType, _cost);

    public void ReloadCost()
    {
        // Until InitData names a currency there is no price to judge, so the label keeps its
        // colour.
        if (_moneyType != MoneyType.none)
            costTxt.Color = IsHaveEnoughMoney() ? normalTextColor : notEnoughColor;
    }

    protected override void OnCreate() => this.Sub(MessageId.money_change, (MoneyType changed) =>
    {
        // A change in another currency cannot affect this price, so it is ignored.
        if (changed == _moneyType)
            ReloadCost();
    });
}
