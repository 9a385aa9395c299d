/*
 * Holds the amount of one currency in two saved forms: the device keeps Value itself, while the
 * cloud gets it split into units through MoneyValueInFirestore.
 */
using System.Text.Json.Serialization;

namespace Money;

/// <summary>One saved balance.</summary>
public sealed class PlayerMoney : IFirestoreDeserialize
{
    [CloudField(MoneyTag.MONEY_TYPE)]
    public MoneyType MoneyType { get; set; }

    public BigNumber Value { get; set; }

    [JsonIgnore, CloudField(MoneyTag.MONEY_VALUE)]
    public Dictionary<string, object?> MoneyValueInFirestore
    {
        get => FirestoreUtils.ConvertToDictionary(Value.ToUnits().ToDictionary(unit => unit.unitType));
        // Each map entry becomes one Unit; a lone unit is spread and carried, while several are
        // entered as they stand.
        set => Value = new BigNumber([.. value.Keys.Select(name => new Unit(FirestoreUtils.ToDictionary(value, name)))]);
    }

    public void Deserialize(Dictionary<string, object?> data)
    {
        MoneyType = (MoneyType)FirestoreUtils.ToInt(data, MoneyTag.MONEY_TYPE);
        MoneyValueInFirestore = FirestoreUtils.ToDictionary(data, MoneyTag.MONEY_VALUE);
    }
}
