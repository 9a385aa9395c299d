namespace Money;

/// <summary>The saved balances; one that is missing is zero.</summary>
public sealed class PlayerMoneyCollection : BasePlayerCollection
{
    public Dictionary<MoneyType, PlayerMoney> Moneys { get; set; } = [];
}
