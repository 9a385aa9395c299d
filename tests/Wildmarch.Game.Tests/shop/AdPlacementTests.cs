/*
 * Plays through the places that offer advertisements: the campaign result window, the dungeon cell
 * and the extra fighters button. The result tests start from EndRun, which opens the window with a
 * tally of 100 on an empty gold balance, so the gold read afterwards is what the window paid: 100
 * for a plain close, 200 when doubled. Advertisements are then watched, skipped or closed through
 * the driver, and the balance is compared at the moments where a payment could come early, twice
 * or not at all.
 */
using Campaign;
using Character;
using Dungeon;
using Shop;
using Wildmarch.Services.Ads;

namespace Wildmarch.Game.Tests;

/// <summary>Where the game offers advertisements, and what they pay.</summary>
public sealed class AdPlacementTests : ShopTest
{
    private const int Tally = 100;

    private static int Gold => Balance(MoneyType.gold);

    [Fact]
    public void Only_a_watched_advertisement_doubles_the_gold_and_no_interstitial_follows()
    {
        var result = EndRun(fullLevel: 102, level: 9);
        Game.Tap(result.adX2Btn);
        Game.Run(4);
        Game.SkipAd();
        Assert.Equal(0, Gold);

        Game.Tap(result.adX2Btn);
        Game.WatchAd();

        // The rewarded count is 2 because the skipped showing is included; the gold is doubled
        // just once.
        Assert.Equal((2 * Tally, 2, 0), (Gold, Ads.NumberAdRewardedWatched, Ads.NumberAdInterstitialWatched));
        Assert.True(result.Object.IsDestroyed);
    }

    [Theory]
    [InlineData(101)]
    [InlineData(102)]
    public void Closing_while_the_reward_is_on_its_way_still_pays_double_and_no_more(int fullLevel)
    {
        var result = EndRun(fullLevel, level: 9);
        Game.Tap(result.adX2Btn);
        Game.Run(AdShowing.RewardSeconds + 0.1f);

        // The advertisement has run long enough to earn its reward, but the result has not reached
        // the window when the two clicks on close arrive. Neither may pay the plain tally on top
        // of the double.
        Game.AdNetwork.Showing?.Close();
        result.closeBtn.Click();
        result.closeBtn.Click();
        Game.Run(4);
        // Level 102 is past the interstitial gate and 101 is not, so one may or may not be up
        // here; the null check serves both cases.
        Game.AdNetwork.Showing?.Close();
        Game.Run(1);

        Assert.Equal(2 * Tally, Gold);
    }

    /// <summary>
    /// Both numbers must be high enough: 101 fails even at level 20, 201 fails at level 8, and 102
    /// at level 9 passes.
    /// </summary>
    [Theory]
    [InlineData(101, 20, false)]
    [InlineData(201, 8, false)]
    [InlineData(102, 9, true)]
    public void An_interstitial_comes_only_past_its_gate_and_holds_the_gold_back_until_it_closes(
        int fullLevel, int level, bool comes)
    {
        Game.Tap(EndRun(fullLevel, level).closeBtn);
        if (comes)
        {
            Game.Run(2);
            // Trying to close two seconds in must not release the gold: the balance is still 0
            // afterwards and the advertisement is there to be watched.
            Game.AdNetwork.Showing?.Close();
            Game.Run(0.7f);
            Assert.Equal(0, Gold);
            Game.WatchAd();
        }

        Assert.Equal((Tally, comes ? 1 : 0), (Gold, Ads.NumberAdInterstitialWatched));
        Assert.Equal(comes, Menu.forceAdSavingBtn.Object.IsActive);
    }

    [Theory]
    [InlineData(AdFaults.Load)]
    [InlineData(AdFaults.Show)]
    public void A_failing_network_gives_the_toast_and_the_gold_is_paid_once(AdFaults fault)
    {
        Game.AdNetwork.Faults = fault;
        // A load fault does not touch what is already loaded, so those advertisements are used up
        // first. The fault is set before that, or they would be replaced.
        if (fault == AdFaults.Load)
            SpendLoadedAds();
        var result = EndRun(fullLevel: 102, level: 9);

        Game.Tap(result.adX2Btn);
        Game.Run(0.3f);
        Assert.Contains(Text(LocalizeConstant.AD_NOT_AVAILABLE), Game.VisibleTexts);
        Game.Tap(result.closeBtn);
        Game.Run(2);

        Assert.Equal(Tally, Gold);
    }

    [Theory]
    [InlineData(ResourceType.remove_ads, true)]
    [InlineData(ResourceType.remove_banner_force_ads, false)]
    public void Both_entitlements_end_interstitials_and_only_the_full_one_makes_rewards_free(
        ResourceType entitlement, bool isFree)
    {
        ResourceService.Add(new ResourceItem(entitlement, 0, 1));
        // Level 102 at 9 would otherwise bring an interstitial, so finding the gold paid right
        // after the tap shows that none came between.
        Game.Tap(EndRun(fullLevel: 102, level: 9).closeBtn);
        Assert.Equal(Tally, Gold);

        var result = EndRun(fullLevel: 102, level: 9);
        Assert.Equal(!isFree, result.adX2Btn.iconAds?.Object.IsActive);
        Game.Tap(result.adX2Btn);

        Assert.Equal(isFree ? 2 * Tally : 0, Gold);
        Assert.Equal(isFree, Game.AdNetwork.Showing is null);
    }

    [Fact]
    public void The_dungeon_cell_gives_two_keys_for_advertisements_and_then_offers_the_pack()
    {
        Game.ReachAge(timeline: 1, age: 2);
        Game.Tap(Game.WaitFor<ActivityMainMenu>().dungeonBtn.clickBtn);
        var cell = Game.WaitFor<ScreenDungeon>().dungeonElements[0];

        for (var i = 0; i < 2; i++)
        {
            // Emptying the balance each round makes the expected 1 the key of this advertisement
            // alone.
            SpendKeys();
            Game.Tap(cell.enterAdBtn);
            Game.WatchAd();
            Assert.Equal((1, true), (Balance(MoneyType.gem_dungeon_key), cell.enterBtn.Object.IsActive));
        }

        SpendKeys();
        Assert.False(cell.enterAdBtn.Object.IsActive);
        Game.Tap(cell.moreKeyBtn);
        Game.WaitFor<ModalSuggestKey>();
        Take("shop_dungeon_keys");
        Assert.Equal(2, Balance(MoneyType.gem_dungeon_key));

        static void SpendKeys() =>
            ResourceService.SubMoney(MoneyType.gem_dungeon_key, new BigNumber(Balance(MoneyType.gem_dungeon_key)));
    }

    [Fact]
    public void The_extra_fighters_join_the_group_and_their_button_leaves()
    {
        var menu = Game.ReachAge(timeline: 1, age: 1, level: 3);
        var fighters = Scene.FindAll<AllyCampaignBehaviour>().Count;

        menu.extraMonsterBtn.SetAdToNormal();
        Game.Tap(menu.extraMonsterBtn);
        Game.WatchAd();

        Assert.Equal(fighters + CampaignConstant.CAMPAIGN_EXTRA_MONSTER_NUMBER, Scene.FindAll<AllyCampaignBehaviour>().Count);
        Assert.False(Game.ReopenMainMenu().extraMonsterBtn.Object.IsActive);
    }

    private ModalCampaignResult EndRun(int fullLevel, int level)
    {
        Game.OpenLevel(fullLevel, level);
        // Zeroed after the level has opened, so that nothing gained on the way is counted.
        SetBalance(MoneyType.gold, 0);
        return Open<ModalCampaignResult>(ModalType.modal_campaign_result, false, new BigNumber(Tally));
    }

    private void SpendLoadedAds()
    {
        Ads.AdsController.ShowAd(null);
        Game.SkipAd();
        Ads.AdsController.ShowInterstitial();
        Game.WatchAd();
        // Two minutes exceed the 90 seconds kept between interstitials, so a later one is not held
        // back merely by the one watched here.
        Game.PassTime(TimeSpan.FromMinutes(2));
    }
}
