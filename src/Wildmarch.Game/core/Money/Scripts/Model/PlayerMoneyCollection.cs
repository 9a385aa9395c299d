/*
 * Maps each currency to its saved balance, with a second view for the cloud.
 */
using System.Text.Json.Serialization;

namespace Money;

/// <summary>The saved balances; one that is missing is zero.</summary>
public sealed class PlayerMoneyCollection : BasePlayerCollection
{
    public Dictionary<MoneyType, PlayerMoney> Moneys { get; set; } = [];

    [JsonIgnore, CloudField(MoneyTag.MONEYS)]
    public Dictionary<string, object?> MoneysInFirestore
    {
        get => FirestoreUtils.ConvertToDictionary(Moneys);
        // Keys come from each record's own MoneyType, not from the names in the cloud map.
        set => Moneys = new(FirestoreUtils.ConvertToRecords(value, (PlayerMoney money) => money.MoneyType));
    }
}
