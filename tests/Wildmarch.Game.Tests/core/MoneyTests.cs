/*
 * Checks how balances change and which messages follow. The constructor subscribes to the three
 * money messages, and the handlers write what they receive to _heard, whose order the tests
 * compare.
 */
namespace Wildmarch.Game.Tests;

/// <summary>Balances and their announcements.</summary>
public sealed class MoneyTests : ServicesTest
{
    private readonly List<string> _heard = [];

    public MoneyTests()
    {
        _ = Balances;
        // The balance is read while the message is being handled, so the line proves that the new
        // value is already in place.
        this.Sub(MessageId.money_change, (MoneyType type) => _heard.Add($"{type} is {Balances.GetMoney(type)}"));
        this.Sub(MessageId.money_earn, (MoneyMessage message) => _heard.Add($"earned {message.value}"));
        this.Sub(MessageId.money_use, (MoneyMessage message) => _heard.Add($"used {message.value}"));
    }

    private static MoneyService Balances => PlayerService.MoneyService;

    [Fact]
    public void The_new_balance_is_announced_before_the_amount_and_overspending_leaves_zero()
    {
        ResourceService.Add(new ResourceItem(ResourceType.money, (int)MoneyType.gold, 4));
        Assert.True(Balances.IsHaveEnoughMoney(MoneyType.gold, 4) && !Balances.IsHaveEnoughMoney(MoneyType.gold, 5));
        // Taking 10 from 4 stops at zero, yet the message reports the 10 asked for, not the 4 that
        // were there.
        ResourceService.SubMoney(MoneyType.gold, new BigNumber(10));
        Assert.Equal(["gold is 4", "earned 4", "gold is 0", "used 10"], _heard);
    }

    [Fact]
    public void Adding_several_balances_counts_as_no_earning()
    {
        Balances.AddMoneys(new Dictionary<MoneyType, BigNumber> { [MoneyType.gold] = new(1500), [MoneyType.key_ball] = new(2) });
        // The sum of 1500 prints as 1.5A, and no "earned" line follows either balance.
        Assert.Equal(["gold is 1.5A", "key_ball is 2"], _heard);
    }
}
