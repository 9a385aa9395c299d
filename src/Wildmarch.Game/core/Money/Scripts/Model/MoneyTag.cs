namespace Money;

/// <summary>Field names of the money record in cloud documents.</summary>
public static class MoneyTag
{
    public const string MONEYS = "moneys";
    public const string MONEY_TYPE = "money_type";
    public const string MONEY_VALUE = "money_value";
}
