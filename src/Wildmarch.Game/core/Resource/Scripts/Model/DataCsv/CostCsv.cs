namespace Resource;

/// <summary>A price in a table row.</summary>
public sealed class CostCsv
{
    public MoneyType moneyType;
    public int moneyValue;
}
