/*
 * Reads and changes the balances in the record that the base class loads and saves. A change goes
 * into that record first, so listeners to money_change, such as MoneyOwnUI, already read the new
 * balance through GetMoney. AddMoney and SubMoney then publish a second message that carries the
 * amount.
 */
namespace Money;

/// <summary>
/// The player's balances. It never refuses: whoever spends tests <see cref="IsHaveEnoughMoney(MoneyType, int)"/> first.
/// </summary>
public sealed class MoneyService : PlayerServiceBase<PlayerMoneyCollection>
{
    public MoneyService() => CreateOrLoadPlayerCollection();

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_money;

    public BigNumber GetMoney(MoneyType moneyType) => Collection.Moneys.GetValueOrDefault(moneyType)?.Value ?? BigNumber.Zero;

    public bool IsHaveEnoughMoney(MoneyType moneyType, BigNumber value) => GetMoney(moneyType) >= value;

    public bool IsHaveEnoughMoney(MoneyType moneyType, int value) => IsHaveEnoughMoney(moneyType, new BigNumber(value));

    public void AddMoney(MoneyType moneyType, BigNumber value)
    {
        SetMoney(moneyType, GetMoney(moneyType) + value);
        this.Pub(MessageId.money_earn, new MoneyMessage(moneyType, value));
    }

    public void AddMoney(MoneyType moneyType, int number) => AddMoney(moneyType, new BigNumber(number));

    /// <summary>Adds to several balances with one save. They do not count as earned.</summary>
    public void AddMoneys(IReadOnlyDictionary<MoneyType, BigNumber> values)
    {
        foreach (var (moneyType, value) in values)
        {
            Store(moneyType, GetMoney(moneyType) + value);
            // Goes out before the save below, so a listener sees the new balance in memory while
            // the file still holds the old one.
            this.Pub(MessageId.money_change, moneyType);
        }

        SavePlayerCollection();
    }

    /// <summary>Takes the amount, or all there is.</summary>
    public void SubMoney(MoneyType moneyType, BigNumber value)
    {
        // A missing balance stays missing, and the subtraction stops at zero: 80 from 50 leaves 0,
        // while money_use still reports 80.
        if (Collection.Moneys.TryGetValue(moneyType, out var money))
            money.Value -= value;
        SaveAndAnnounce(moneyType);
        this.Pub(MessageId.money_use, new MoneyMessage(moneyType, value));
    }

    public void SetMoney(MoneyType moneyType, BigNumber value)
    {
        Store(moneyType, value);
        SaveAndAnnounce(moneyType);
    }

    /// <summary>
    /// Replaces the whole entry, keeping its key equal to its MoneyType. The value must not be
    /// below zero, or SavedRecords.DamageIn counts the saved record as damaged.
    /// </summary>
    private void Store(MoneyType moneyType, BigNumber value) =>
        Collection.Moneys[moneyType] = new PlayerMoney { MoneyType = moneyType, Value = value };

    private void SaveAndAnnounce(MoneyType moneyType)
    {
        SavePlayerCollection();
        this.Pub(MessageId.money_change, moneyType);
    }
}
