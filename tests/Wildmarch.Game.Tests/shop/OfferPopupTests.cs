/*
 * Follows the offer popups from the menu: when they come up, what they sell, and how long their
 * offers last. Popups are opened by a button, by type, or by the menu itself, and CloseAllPopups
 * clears the last kind while noting the order of the offers. Which offers were already shown is
 * remembered for one launch, so Relaunch makes them due again. The clock tests at the end share
 * UnlockCardSaleThreeDaysAhead, which leaves an offer whose start lies in the future.
 */
using Campaign;
using Dungeon;
using Shop;

namespace Wildmarch.Game.Tests;

/// <summary>The popups that offer packs outside the shop.</summary>
public sealed class OfferPopupTests : ShopTest
{
    [Fact]
    public void The_menu_brings_up_each_offer_once_a_launch_one_at_a_time_and_again_for_a_new_offer()
    {
        Type[] offers = [typeof(ModalFirstPurchase), typeof(ModalRemoveAdsSale), typeof(ModalSpecialOffer)];
        Game.ReachAge(timeline: 4, age: 1);
        // Starts a new launch, so that offers brought up while reaching the age do not count as
        // shown.
        Game.Relaunch();
        Assert.Equal(offers, CloseAllPopups());

        Game.Tap(Game.WaitFor<ActivityMainMenu>().shopBtn.clickBtn);
        Game.Tap(Game.WaitFor<ActivityMainMenu>().mainBtn.clickBtn);
        Assert.Empty(CloseAllPopups());

        // A different special offer becomes live here, so that popup alone is due again within the
        // same launch.
        PlayerService.CampaignService.CheatTimeLineAndAge(1, 8);
        Assert.Equal([typeof(ModalSpecialOffer)], CloseAllPopups());
    }

    [Fact]
    public void The_special_offers_open_on_the_longest_and_close_with_the_last()
    {
        Game.ReachAge(timeline: 2, age: 1);
        var popup = Open<ModalSpecialOffer>(Menu.superSaleBtn);
        Assert.Equal("shop_pass_time_line", popup.specialPackElement.playerShop.GameProductId);

        Game.Tap(popup.tabSpecialOfferButtons[0]);
        Assert.Equal("shop_pass_age_loop", popup.specialPackElement.playerShop.GameProductId);
        Game.Tap(popup.closeBtn);

        // After 25 hours the offer of the first tab has run out and the longer one is left.
        Game.PassTime(TimeSpan.FromHours(25));
        popup = Open<ModalSpecialOffer>(ModalType.modal_special_offer);
        // The one tab left stands in the middle of the window, on a strip that closes in around it.
        var tab = Assert.Single(popup.tabSpecialOfferButtons).Rect.Bounds;
        var strip = popup.scroll.Viewport.Bounds;
        Assert.Equal(popup.specialPackElement.Rect.Bounds.Center.X, tab.Center.X, 1);
        Assert.Equal(strip.Center.X, tab.Center.X, 1);
        // The strip may be at most 40 wider than its one tab; a strip that kept its full width
        // would fail here.
        Assert.InRange(strip.Size.X, tab.Size.X, tab.Size.X + 40);
        // Taking the last offer leaves the window with nothing to sell, so it has to close and its
        // menu button has to go.
        Take("shop_pass_time_line");
        Assert.Null(Game.FindWindow<ModalSpecialOffer>());
        Assert.False(Menu.superSaleBtn.Object.IsActive);
    }

    [Fact]
    public void An_offer_keeps_counting_down_after_a_visit_to_the_shop()
    {
        // Taken before the visit, so the test watches the same countdown that was on the menu
        // then, not one made on the way back.
        var countdown = Game.ReachAge(timeline: 4, age: 1).adsSaleBtn.remainTimeUI;
        Game.Tap(Game.WaitFor<ActivityMainMenu>().shopBtn.clickBtn);
        Game.Tap(Game.WaitFor<ActivityMainMenu>().mainBtn.clickBtn);
        var before = countdown.RemainTime;

        Game.Run(3);

        Assert.True(countdown.RemainTime < before);
    }

    [Fact]
    public void The_sale_removes_advertisements_once()
    {
        var menu = Game.ReachAge(timeline: 4, age: 1);
        menu.extraMonsterBtn.SetAdToNormal();
        var sale = Open<ModalRemoveAdsSale>(menu.adsSaleBtn);

        Game.Tap(sale.purchaseBtn);
        CloseRewards();
        // Read after the first purchase has paid, so any gems from the second tap would show as a
        // difference.
        var gems = Gems;
        Game.Tap(sale.purchaseBtn);

        Assert.True(Ads.RemoveAdsActive);
        Assert.Equal((gems, "Max"), (Gems, sale.priceTxt.Text));
        Assert.False(menu.adsSaleBtn.Object.IsActive);
        Assert.False(menu.extraMonsterBtn.iconAds!.Object.IsActiveSelf);
    }

    [Fact]
    public void The_first_pack_bonus_leads_to_the_shop_and_pays_once_after_a_take()
    {
        Game.Tap(Game.ReachAge(timeline: 1, age: 2, level: 9).firstPurchaseBtn);
        Game.Tap(Game.WaitFor<ModalFirstPurchase>().goToBtn);
        Game.WaitFor<ScreenShop>();
        Assert.True(Game.WaitFor<ActivityMainMenu>().shopBtn.selected.IsActive);
        Take("shop_daily");

        Game.Tap(Game.ReopenMainMenu().firstPurchaseBtn);
        // The gems are read once the bonus window is up, which keeps whatever shop_daily paid out
        // of the 200 expected below.
        var (bonus, gems) = (Game.WaitFor<ModalFirstPurchase>(), Gems);
        Game.Tap(bonus.claimBtn);
        CloseRewards();

        Assert.Equal(gems + 200, Gems);
        Assert.Single(PlayerService.CardService.GetAllOwnedCards());
        Assert.Contains("%", bonus.desTxt.Text);
        Assert.False(bonus.claimBtn.Interactable);
        Game.Tap(bonus.closeBtn);
        Assert.False(Scene.Find<ScreenMainMenu>()!.firstPurchaseBtn.Object.IsActive);
        // Both the refusal and the hidden button must come from the saved record after this.
        Relaunch();
        Assert.Equal(LogicCode.SHOP_FIRST_PURCHASED_ALREADY_RECEIVED, Packs.OnClaimFirstPurchaseBonus().LogicCode);
        Assert.False(Menu.firstPurchaseBtn.Object.IsActive);
    }

    [Theory]
    [InlineData(ModalType.modal_suggest_gem, "shop_gem_2")]
    [InlineData(ModalType.modal_suggest_key, "shop_dungeon_keys")]
    [InlineData(ModalType.modal_card_first_sale, "shop_card_first_sale")]
    [InlineData(ModalType.modal_ball_first_sale, "shop_ball_first_sale")]
    public void Tapping_again_in_a_popup_does_not_pass_the_limit(ModalType popup, string id)
    {
        Game.UnlockAllPacks();
        Game.ReopenMainMenu();
        Open<OfferModal>(popup);

        Take(id);
        // The second tap goes to the cell in the popup, not through Take, since a sold out pack
        // has nothing more to take.
        Game.Tap(Cell(id).purchaseBtn);

        Assert.Equal(1, Packs.GetPlayerShop(id)?.NumberBought);
    }

    /// <summary>
    /// Nothing has been unlocked in this new game, so each popup finds no pack to offer and must
    /// not stay up empty.
    /// </summary>
    [Theory]
    [InlineData(ModalType.modal_special_offer)]
    [InlineData(ModalType.modal_remove_ads_sale)]
    [InlineData(ModalType.modal_suggest_key)]
    [InlineData(ModalType.modal_card_first_sale)]
    public void A_popup_without_a_pack_closes_itself(ModalType popup)
    {
        UIService.OpenModal(popup);
        Game.Run(1);

        Assert.Null(Game.FindWindow<Modal>());
    }

    [Fact]
    public void Taps_on_a_chest_while_the_window_below_still_closes_open_one_preview()
    {
        Game.ReachAge(timeline: 2, age: 1);
        Game.OpenDungeon(1);
        Game.StartRun();
        Game.Tap(Game.WaitFor<ScreenDungeonGem>().pauseBtn);
        // The first two flags mark their offers as already shown, so the special offer is the one
        // the menu brings up.
        PlayerService.DailyCheckinService.OpenPopupCheckin();
        (Packs.FirstPurchaseShowInSeason, Packs.AdsSaleShowInSeason, Packs.SpecialOfferShowInSeason) = (true, true, false);

        // The menu brings the offers up over the pause window, which shrinks away only once they are in.
        Game.Tap(Game.WaitFor<ModalPause>().quitBtn.Rect.Bounds.Center);
        // Looks for a running reward cell that is not money, and gives null until the popup and
        // its cells exist, so it can be polled.
        ModuleItemReward? Chest() => Game.FindWindow<ModalSpecialOffer>()?.Object.GetAllInChildren<ModuleItemReward>()
            .FirstOrDefault(cell => cell.IsRunning && cell.ResourceItem?.ResourceType != ResourceType.money);
        Game.RunUntil(() => Chest() is { clickBtn.IsListening: true });
        // The point is fixed once, so the four taps land on one spot whatever opens over it.
        var point = Chest()!.Rect.Bounds.Center;
        // Guards the setup: if the pause window had finished closing, the taps would no longer
        // test the overlap.
        Assert.True(LayerManager.Find<ModalLayer>(UIConstant.Modals)!.IsInTransition);
        for (var tap = 0; tap < 4; tap++)
            Game.Tap(point);
        Game.Settle();

        // Exactly two windows: four taps must not stack four previews.
        Assert.Equal(["modal_special_offer", "modal_preview_choice_chest_card"], Modals);
    }

    /// <summary>An offer made live under a clock three days ahead is on sale for its day from then, and no more.</summary>
    [Fact]
    public void An_offer_that_ended_after_the_clock_was_put_right_stays_ended_when_the_clock_reaches_its_start()
    {
        UnlockCardSaleThreeDaysAhead();
        Game.Relaunch();
        Assert.Equal([typeof(ModalSpecialOffer)], CloseAllPopups());
        Assert.True(Menu.superSaleBtn.Object.IsActive);
        Game.PassTime(TimeSpan.FromHours(25));
        Assert.False(Packs.GetPackRemainTime(CardSale).live);

        // Since the unlock was undone, 25 hours have passed; adding 3 days less 25 hours and one
        // minute puts the clock a minute past the start first recorded. Judged by that start
        // alone, the offer would look new.
        Game.SetClock(TimeSpan.FromDays(3) - TimeSpan.FromHours(25) + TimeSpan.FromMinutes(1));
        Game.Relaunch();

        Assert.Empty(CloseAllPopups());
        Assert.False(Menu.superSaleBtn.Object.IsActive);
        Assert.False(Packs.GetPackRemainTime(CardSale).live);
    }

    /// <summary>Each launch is played long enough for the shop to look at the time on sale, as any real session is.</summary>
    [Fact]
    public void An_offer_made_live_ahead_ends_a_day_later_over_relaunches()
    {
        UnlockCardSaleThreeDaysAhead();
        var left = TimeSpan.FromDays(1);
        for (var launch = 0; launch < 4; launch++)
        {
            Game.PassTime(TimeSpan.FromHours(6));
            Game.Run(TimeLeft.LOOK_EVERY_TICKS + 1);
            Game.Relaunch();
            CloseAllPopups();
            var before = left;
            left = Packs.GetPackRemainTime(CardSale).remain;
            // Four launches of 6 hours use up the day: at most 18, 12, 6 and then 0 hours may be
            // left. Zero is allowed separately because the time left does not go below it.
            Assert.True(left <= before - TimeSpan.FromHours(6) || left == TimeSpan.Zero, $"{before} left, then {left}");
        }

        Assert.False(Packs.GetPackRemainTime(CardSale).live);
        Assert.False(Menu.superSaleBtn.Object.IsActive);
    }

    private const string CardSale = "shop_card_first_sale";

    private void UnlockCardSaleThreeDaysAhead()
    {
        // SetClock shifts the clock by the given span, so the two calls cancel out and only the
        // pack keeps a time three days ahead.
        Game.SetClock(TimeSpan.FromDays(3));
        Game.UnlockAllPacks(row => row.gameProductId == CardSale);
        Game.SetClock(TimeSpan.FromDays(-3));
    }

    /// <summary>Closes whatever comes up, and gives the kinds of the offers among it.</summary>
    private List<Type> CloseAllPopups()
    {
        List<Type> offers = [];
        // Each pass runs the game for a second first, giving the next popup time to appear.
        // SingleOrDefault throws when two are up together, which is how the tests enforce one at a
        // time.
        for (Game.Run(1); Game.Windows.OfType<Modal>().SingleOrDefault() is { } popup; Game.Run(1))
        {
            // Other popups are closed too, or they would block the offers behind them, but they
            // are left out of the list.
            if (popup is OfferModal)
                offers.Add(popup.GetType());
            UIService.CloseModal(popup.Transform);
        }

        return offers;
    }
}
