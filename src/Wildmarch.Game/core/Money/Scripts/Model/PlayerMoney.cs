namespace Money;

/// <summary>One saved balance.</summary>
public sealed class PlayerMoney
{
    public MoneyType MoneyType { get; set; }
    public BigNumber Value { get; set; }
}
