namespace Money;

/// <summary>The payload of money_earn and money_use: the amount added, or the amount asked for.</summary>
public sealed record MoneyMessage(MoneyType type, BigNumber value);
