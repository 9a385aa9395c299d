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

    private void Apply(int amount) => PlayerService.MoneyService.SetMoney(
        Chosen<MoneyType>(dropDown), new BigNumber(Chosen<UnitType>(unitTypeDropDown), (double)Math.Max(amount, 0)));
}
