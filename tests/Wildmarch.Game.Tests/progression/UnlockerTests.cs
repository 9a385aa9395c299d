/*
 * Registers conditions with the unlocker service and moves campaign, money, ads, cards and balls
 * to see when they report. Register files them under a text key, and the callback adds the key to
 * _opened, so the list shows which registrations reported, in what order and how often. Reach
 * takes a full level, timeline times 100 plus age.
 */
using Unlocker;
using UnlockFeature;
using static Unlocker.UnlockerType;

namespace Wildmarch.Game.Tests;

/// <summary>The conditions that open packs and tutorials.</summary>
public sealed class UnlockerTests : ServicesTest
{
    private readonly List<string> _opened = [];

    [Theory]
    [InlineData(pass_full_level_x, 203, 203, 204)]
    [InlineData(pass_time_line_x, 2, 205, 301)]
    [InlineData(feature_unlocked, (int)FeatureType.ball, 102, 103)]
    public void A_condition_of_progress_holds_from_its_first_full_level_and_reports_once(
        UnlockerType type, int target, int before, int from)
    {
        // Passing means going beyond the target: 203 reports at 204, and timeline 2 at 301, the
        // first age of timeline 3.
        Register("key", (type, target, 0));
        Reach(before);
        Assert.Empty(_opened);

        Reach(from);
        Reach(from + 1);
        Assert.Equal(["key"], _opened);
    }

    [Fact]
    public void All_conditions_must_have_held_though_not_at_the_same_time()
    {
        PlayerService.MoneyService.AddMoney(MoneyType.gem, 499);
        Register("key", (enough_money, (int)MoneyType.gem, 500), (watch_ads_x_time, 5, 0));
        // This makes 500 gems and meets the first condition. Spending them right away must not
        // undo it.
        PlayerService.MoneyService.AddMoney(MoneyType.gem, 1);
        PlayerService.MoneyService.SubMoney(MoneyType.gem, new BigNumber(500));

        // Interstitial and rewarded ads count together: 4 and 1 make the 5 required.
        PlayerService.AdsService.OnIncrementAdInterstitialNumber(4);
        Assert.Empty(_opened);
        PlayerService.AdsService.OnIncrementAdRewardedShowNumber();
        Assert.Equal(["key"], _opened);
    }

    [Fact]
    public void Cards_count_once_each_and_balls_by_their_runs()
    {
        Register("cards", (enough_card, 2, 0));
        Register("ball", (use_ball_x_time, 2, 0));
        // Five copies of one card count as one card, so the second has to be a different one.
        ResourceService.Add(new ResourceItem(ResourceType.card, 1, 5));
        PlayerService.BallService.OnUseBall();
        Assert.Empty(_opened);

        ResourceService.Add(new ResourceItem(ResourceType.card, 2, 1));
        PlayerService.BallService.OnUseBall();
        Assert.Equal(["cards", "ball"], _opened);
    }

    [Fact]
    public void Conditions_that_hold_already_report_at_once_and_unknown_ones_are_left_out()
    {
        // The unknown kind is skipped and the other two hold already. With no known condition
        // left, as in the two registrations below, nothing is reported.
        Register("held", (pass_full_level_x, 100, 0), ((UnlockerType)99, 0, 0), (watch_ads_x_time, 0, 0));
        Register("empty");
        Register("unknown", ((UnlockerType)99, 0, 0));

        Assert.Equal(["held"], _opened);
    }

    [Fact]
    public void A_replaced_or_removed_registration_never_reports()
    {
        Register("key", (pass_full_level_x, 101, 0));
        // The same key replaces the first registration, which would have reported at 102.
        Register("key", (pass_full_level_x, 102, 0));
        UnlockerService.Instance.RegisterUnlocker(
            UnlockerRegister.shop_unlocker, 7, [new() { unlockerType = pass_full_level_x, targetId = 101 }],
            _ => _opened.Add("removed"));
        // Removes the registration made under the number 7. The one under a text key stays and
        // reports at 103.
        UnlockerService.Instance.RemoveRegisterInt(UnlockerRegister.shop_unlocker);

        Reach(102);
        Assert.Empty(_opened);
        Reach(103);
        Assert.Equal(["key"], _opened);
    }

    /// <summary>
    /// Splits the number, so 203 becomes age 3 of timeline 2.
    /// </summary>
    private static void Reach(int fullLevel) =>
        PlayerService.CampaignService.CheatTimeLineAndAge(fullLevel % 100, fullLevel / 100);

    private void Register(string key, params (UnlockerType Type, int Id, int Value)[] conditions) =>
        UnlockerService.Instance.RegisterUnlocker(
            UnlockerRegister.shop_unlocker, key,
            conditions.Select(c => new UnlockerConditionCsv { unlockerType = c.Type, targetId = c.Id, targetValue = c.Value }),
            holder => _opened.Add(holder.UnlockInfoString));
}
