/*
 * Takes packs and free gems on the shop's screen and checks what is paid, what remains on offer
 * and what survives a relaunch. Cell and FindCell look up a pack by its id on the screen, while
 * Packs gives the service's answer, so the two can be held against each other. Time is moved by
 * the driver: resets, countdowns and expiries are tested just before and just after their moment.
 * The last tests leave the screen for the saved record and the pack table.
 */
using Shop;

namespace Wildmarch.Game.Tests;

/// <summary>Taking packs and free gems on the shop's screen.</summary>
public sealed class ShopScreenTests : ShopTest
{
    private const string AdGems = "shop_gem_3";

    [Fact]
    public void Every_pack_of_the_screen_pays_up_to_its_limit_and_comes_back_at_its_reset()
    {
        Game.UnlockAllPacks();
        Game.OpenShop(timeline: 1, age: 3);
        // Free packs have their own way of claiming and the sale of ad removal has no cell here,
        // so neither can be bought in the loop below.
        var rows = Table.GetShopPacks()
            .FindAll(row => row.packFreeType == PackFreeType.none && row.packType != PackType.remove_ad_sale);
        Assert.Null(FindCell("shop_remove_ads_sale"));

        foreach (var row in rows)
        {
            var gems = Gems;
            // The label counts down what is left: a limit of 3 reads 3/3, 2/3, 1/3.
            for (var left = row.limit; left > 0; left--)
            {
                var cell = Cell(row.gameProductId);
                Assert.Equal(($"{left}/{row.limit}", "Take"), (cell.limitTxt.Text, cell.priceTxt.Text));
                Take(row.gameProductId);
            }

            // A sold out pack either leaves the screen or stays with "Max". If it stays, one more
            // tap must pay nothing, which the gem sum below would reveal.
            if (FindCell(row.gameProductId) is { } soldOut)
            {
                Assert.Equal("Max", soldOut.priceTxt.Text);
                Game.Tap(soldOut.purchaseBtn);
            }

            var gemsInPack = row.rewards.Where(
                item => item is { resourceType: ResourceType.money, resourceId: (int)MoneyType.gem });
            Assert.Equal(gems + row.limit * gemsInPack.Sum(item => item.resourceValue), Gems);
        }

        // With no reset named, no pack may be on offer. The days then add up to 1, 6 and 7, so the
        // weekly packs return on the seventh and not before.
        AssertOnOffer();
        Game.PassTime(TimeSpan.FromDays(1));
        AssertOnOffer(PackResetType.daily);
        Game.PassTime(TimeSpan.FromDays(5));
        AssertOnOffer(PackResetType.daily);
        Game.PassTime(TimeSpan.FromDays(1));
        AssertOnOffer(PackResetType.daily, PackResetType.weekly);

        void AssertOnOffer(params PackResetType[] resets) => Assert.Equal(
            rows.Where(row => resets.Contains(row.packResetType)).Select(row => row.gameProductId),
            rows.Select(row => row.gameProductId).Where(id => FindCell(id) is { purchaseBtn.Interactable: true }));
    }

    [Fact]
    public void An_advertised_gem_pack_offers_the_free_claim_then_advertisements_then_its_countdown()
    {
        Game.OpenShop(timeline: 1, age: 3);
        var cell = (ShopGemElement)Cell(AdGems);
        var (gems, row) = (Gems, cell.playerShop.PackData);

        Game.Tap(cell.freeBtn);
        CloseRewards();
        Assert.Equal(LogicCode.SHOP_GEM_FREE_REACH_LIMIT, Packs.OnGetGemFree(AdGems).LogicCode);
        // A skipped advertisement must not use up a claim, so the full limit can still be watched
        // in the loop after it.
        Game.Tap(cell.adBtn);
        Game.SkipAd();
        for (var i = 0; i < row.limit; i++)
        {
            Game.Tap(cell.adBtn);
            Game.WatchAd();
            CloseRewards();
        }

        Assert.Equal(gems + (1 + row.limit) * row.rewards[0].resourceValue, Gems);
        Assert.Equal((false, false, true), Shown());
        // Free and advertised gems are no purchase, so they do not open the first purchase bonus.
        Assert.False(Packs.IsHavePurchasedAnyProduct());

        // The two steps, 7.9 and 0.1 hours, bracket the refresh at 8 hours.
        Game.PassTime(TimeSpan.FromHours(7.9));
        Assert.Equal((false, false, true), Shown());
        Game.PassTime(TimeSpan.FromHours(0.1));
        Assert.Equal((true, false, false), Shown());

        (bool Free, bool Ad, bool Countdown) Shown() =>
            (cell.freeBtn.Object.IsActive, cell.adBtn.Object.IsActive, cell.remainTimeUI.Object.IsActive);
    }

    /// <summary>
    /// Say the first claim is at T and the period is P. Time runs to T+P and the clock is put back
    /// to T, where the second claim is still granted because the wait was served. That claim counts
    /// from T+P, the latest time reached, so the next is refused at T+P and allowed at T+2P.
    /// </summary>
    [Fact]
    public void Winding_the_clock_back_and_forth_gains_no_free_gems()
    {
        var period = TimeSpan.FromSeconds(ShopConstant.TIME_SHOP_GEM_FREE_REFRESH);
        Packs.OnGetGemFree(AdGems);
        Game.PassTime(period);
        Game.SetClock(-period);
        Assert.True(Packs.OnGetGemFree(AdGems).IsSuccess);

        Game.PassTime(period);
        Assert.False(Packs.CanGetFreeGem());
        Game.PassTime(period);
        Assert.True(Packs.CanGetFreeGem());
    }

    [Fact]
    public void A_timed_pack_opens_with_its_condition_and_leaves_for_good_when_its_time_is_up()
    {
        const string id = "shop_first_age";
        Assert.False(Packs.IsPackCanActive(id));
        Game.ReachAge(timeline: 1, age: 2);
        var remain = Packs.GetPackRemainTime(id).remain;
        // Leaves about 30 seconds on the offer, so it is still there when the shop opens and runs
        // out while the screen is being watched.
        Relaunch(() => Game.Clock.Advance(remain - TimeSpan.FromSeconds(30)));

        Game.OpenShop(timeline: 1, age: 3);
        Assert.NotNull(FindCell(id));
        Game.Run(30);
        Assert.Null(FindCell(id));

        Relaunch();
        Assert.False(Packs.IsPackCanActive(id));
    }

    [Fact]
    public void Tabs_scroll_to_their_sections_and_follow_the_scroll()
    {
        var shop = Game.OpenShop(timeline: 1, age: 3);

        // Goes from the last tab to the first, which leaves the list at its top for the scroll
        // that follows.
        foreach (var index in (int[])[2, 1, 0])
        {
            Game.Tap(shop.dayQuestBtn[index]);
            Game.Run(1);
            Assert.Equal(index, Selected());
        }

        Game.Scroll(Display.Size / 2, -100);
        Game.Run(2);
        Assert.Equal(2, Selected());

        // Single throws unless exactly one tab is lit, so two lit tabs fail as well as none.
        int Selected() => shop.dayQuestBtn.IndexOf(shop.dayQuestBtn.Single(tab => tab.activeObj.IsActive));
    }

    [Theory]
    [InlineData("shop_remove_forced_ads", false)]
    [InlineData("shop_remove_ads", true)]
    public void An_entitlement_survives_a_relaunch_and_even_the_loss_of_its_record(string id, bool removesAll)
    {
        Game.OpenShop(timeline: 6, age: 1);
        Take(id);
        // Full removal takes both packs off the screen; removing forced ads alone must leave at
        // least one of them.
        Assert.Equal(removesAll, FindCell("shop_remove_forced_ads") is null && FindCell("shop_remove_ads") is null);

        Relaunch();
        Assert.Equal((removesAll, !removesAll), (Ads.RemoveAdsActive, Ads.RemoveBannerAndForceAdsOnly));
        // Deletes the saved advertising record during the relaunch, so the entitlement has to be
        // restored from what else was saved.
        Relaunch(() => Array.ForEach(Directory.GetFiles(Path.Combine(Game.DataDirectory, "saves"), "player_ads*"), File.Delete));
        Assert.Equal((removesAll, !removesAll), (Ads.RemoveAdsActive, Ads.RemoveBannerAndForceAdsOnly));
        Assert.Equal(!removesAll, Packs.IsHavePackActive(PackType.remove_ad_sale));
    }

    [Fact]
    public void An_unknown_pack_is_refused_and_a_reloaded_record_still_shows_its_packs()
    {
        Packs.OnPurchaseShopPack("gone");
        Game.Run(0.5f);
        Assert.Contains("This pack isn't available", Game.VisibleTexts);
        Assert.Equal(LogicCode.SHOP_PACK_NOT_HAVE_DATA, Packs.OnGetGemFree("gone").LogicCode);
        Assert.Equal(LogicCode.SHOP_NOT_PURCHASED_ANY_PRODUCT, Packs.OnClaimFirstPurchaseBonus().LogicCode);

        Packs.SavePlayerCollection();
        Packs.ReloadPlayerCollection();
        // A new player has met no conditions, so the active packs are just those that need none.
        Assert.Equal(Table.GetPacksNotHaveUnlocker().Count, Packs.GetAllActivePacks().Count);
    }

    [Fact]
    public void The_cloud_form_keeps_the_history_and_files_packs_under_their_own_id()
    {
        // The entry's key differs from its GameProductId on purpose: the copy must file it under
        // "a", the id, and keep its count of 2.
        var record =
            new PlayerShopCollection { PackActivated = { ["stray key"] = new() { GameProductId = "a", NumberBought = 2 } } };
        record.OnPurchasePack("b");

        var copy = DocumentSnapshot.Of(record).ConvertTo<PlayerShopCollection>();

        Assert.Equal([("a", 2), ("b", 1)], copy.PackActivated.Select(entry => (entry.Key, entry.Value.NumberBought)));
        Assert.Equal(record.PackBoughtHistory, copy.PackBoughtHistory);
    }

    [Fact]
    public void The_table_has_every_pack_type_and_limits_each_pack()
    {
        Assert.Equal(Enum.GetValues<PackType>(), Table.GetShopPacks().Select(row => row.packType).Distinct().Order());
        // A limit of 0 would also let the purchase loop of the first test pass over a pack without
        // buying it.
        Assert.All(Table.GetShopPacks(), row => Assert.True(row is { limit: > 0, rewards.Length: > 0 }));
    }
}
