/*
 * Plays the taking of starter packs and the claiming of their days, either by taps on the pack
 * window or by direct calls to the service. A pack must be taken before a day can be claimed, and
 * its later days open as midnights pass, so the tests move the game's clock between claims. They
 * read the outcome from the day cells, the balances, the returned logic codes and the buttons of
 * the main menu. States turns the cells into words that can be compared as a list, and Claim takes
 * one day's reward.
 */
using StarterPack;

namespace Wildmarch.Game.Tests;

/// <summary>Taking starter packs and claiming their days.</summary>
public sealed class StarterPackTests : ShopTest
{
    private const string Scout = "starter_scout";

    private static StarterPackService Starter => PlayerService.StarterPackService;

    [Fact]
    public void A_pack_taken_before_midnight_opens_its_second_day_while_the_window_is_open()
    {
        // Leaves 30 seconds of the day, so that the run of 31 seconds below crosses midnight with
        // the window still open.
        Game.PassTime(TimeService.GetTimeRemainEndOfDay - TimeSpan.FromSeconds(30));
        Game.ReachAge(timeline: 2, age: 2);
        var window = OpenWindow();
        var before = Gems;
        Assert.Equal(["", "", ""], States(window));

        Game.Tap(window.purchaseBtn);
        Assert.Equal(["claim", "wait", "wait"], States(window));
        // Taking the pack grants no gems by itself; they come with the claims.
        Assert.Equal((before, false), (Gems, window.purchaseBtn.Object.IsActive));
        Assert.Equal([true, false, false], window.tabButtons.Select(tab => tab.notiGo.IsActive));

        Claim(window, day: 1);
        Assert.False(window.tabButtons[0].notiGo.IsActive);
        Game.Run(31);
        Assert.Equal(["done", "claim", "wait"], States(window));
        Claim(window, day: 2);
        // The first day brings 60 gems and the second 80, so the balance has grown by 140.
        Assert.Equal((before + 60 + 80, 3), (Gems, Balance(MoneyType.key_card)));

        // The cells show the pack of the chosen tab. The second pack has not been taken, so its
        // days have no state at all.
        Game.Tap(window.tabButtons[1].clickBtn);
        Assert.Equal(["", "", ""], States(window));
        Assert.Equal([false, true, false], window.tabButtons.Select(tab => tab.activeObj.IsActive));
        Relaunch();
        Assert.Equal(["done", "done", "wait"], States(OpenWindow()));
    }

    [Fact]
    public void Refusals_and_a_second_take_grant_nothing()
    {
        Assert.Equal(LogicCode.STARTER_PACK_NOT_PURCHASE, Starter.OnClaimDailyReward(Scout, 1).LogicCode);
        Starter.OnPurchaseStarterPack("unknown");
        Assert.False(Packs.IsHavePurchasedAnyProduct());

        Starter.OnPurchaseStarterPack(Scout);
        Assert.True(Packs.IsHavePurchasedAnyProduct());
        Assert.Equal(LogicCode.STARTER_PACK_CAN_NOT_CLAIM, Starter.OnClaimDailyReward(Scout, 2).LogicCode);
        Starter.OnClaimDailyReward(Scout, 1);
        Game.PassTime(TimeSpan.FromDays(1));
        // A second take must not start the pack over: the first day stays claimed and the second,
        // open since the day before, stays claimable.
        Starter.OnPurchaseStarterPack(Scout);

        Assert.Equal(LogicCode.STARTER_PACK_DAY_CLAIMED, Starter.OnClaimDailyReward(Scout, 1).LogicCode);
        Assert.Equal((60, true), (Gems, Starter.CheckDayRewardCanClaim(Scout, 2)));
    }

    [Fact]
    public void The_button_shows_from_the_unlock_until_every_day_is_claimed_however_late()
    {
        Assert.False(Game.ReachAge(timeline: 2, age: 1).starterPackBtn.Object.IsActive);
        Game.ReachAge(timeline: 2, age: 2);
        var window = OpenWindow();
        foreach (var tab in window.tabButtons)
        {
            Game.Tap(tab.clickBtn);
            Game.Tap(window.purchaseBtn);
        }

        // The week passes while the game is closed, so the days must open from what was saved, not
        // from a midnight seen by a running game.
        Relaunch(() => Game.Clock.Advance(TimeSpan.FromDays(7)));
        Assert.True(Starter.IsHaveAnyDailyRewardCanClaim());
        window = OpenWindow();
        foreach (var tab in window.tabButtons)
        {
            Game.Tap(tab.clickBtn);
            // Claims the last day first, which shows that an open day does not wait for the
            // earlier ones to be claimed.
            foreach (var day in StarterPackConstant.Days.Reverse())
                Claim(window, day);
        }

        Assert.False(Starter.IsHaveAnyDailyRewardCanClaim());
        Game.Tap(window.btnClose);
        Assert.False(Menu.starterPackBtn.Object.IsActive);
    }

    [Fact]
    public void The_first_take_brings_the_vip_button_as_the_window_closes()
    {
        var menu = Game.ReachAge(timeline: 2, age: 2);
        var window = OpenWindow();
        Game.Tap(window.purchaseBtn);

        Game.Tap(window.btnClose);

        Assert.True(menu.vipPackBtn.Object.IsActive);
    }

    /// <summary>
    /// Joins the words of whatever a cell shows. A pack not taken gives an empty word, and two
    /// marks shown at once would give "doneclaim", which fails the comparison.
    /// </summary>
    private static IEnumerable<string> States(ModalStarterPack window) => window.listDailyReward.Select(cell =>
        (cell.claimedGo.IsActive ? "done" : "") + (cell.btnClaim.Object.IsActive ? "claim" : "")
        + (cell.timeRemainUI.Object.IsActive ? "wait" : ""));

    /// <summary>
    /// Days count from 1 and cells from 0, so day 2 taps the cell at index 1.
    /// </summary>
    private void Claim(ModalStarterPack window, int day)
    {
        Game.Tap(window.listDailyReward[day - 1].btnClaim);
        CloseRewards();
    }

    private ModalStarterPack OpenWindow() => Open<ModalStarterPack>(Menu.starterPackBtn);
}
