namespace Cheat;

/// <summary>Replaces a balance by an amount in a chosen unit.</summary>
public sealed class CheatMoney : CheatWidget
{
    public required Dropdown dropDown;
    public required Dropdown unitTypeDropDown;
    public required TextInput idInput;
    public required Button setBtn;

    protected override void OnCreate()
    {
        Offer<MoneyType>(dropDown);
        Offer<UnitType>(unitTypeDropDown);
        setBtn.Clicked += () => WithInteger(idInput, Apply);
    }

    private void Apply(int amount)
    {
        var money = Chosen<MoneyType>(dropDown);
        var held = new BigNumber(Chosen<UnitType>(unitTypeDropDown), (double)Math.Max(amount, 0));
        if (CanShow(money, held))
            PlayerService.MoneyService.SetMoney(money, held);
        else
            UIService.ShowToastNotification(WRONG_VALUE);
    }

    // Nothing carries past the highest unit, so a thousand or more of it would only show as an exponent.
    private static bool CanShow(MoneyType money, BigNumber held) =>
        money != MoneyType.none && held.GetUnit(UnitType.ZZ) < ResourceConstant.UnitMaxValue;
}
