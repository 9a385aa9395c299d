/*
 * Tests how PlayerService creates its services on first use, including services that ask for each
 * other while being made, and then the online clock and the developer flag. Saved data and table
 * changes must be in place before the first service is requested, because that request starts the
 * construction.
 */
using Ads;
using Shop;
using Unlocker;

namespace Wildmarch.Game.Tests;

/// <summary>How the hub makes its services, and what they do on their first use.</summary>
public sealed class HubTests : ServicesTest
{
    [Fact]
    public void The_first_use_makes_each_service_once_and_in_order()
    {
        var dungeon = PlayerService.DungeonService;
        // These later requests must neither make a second instance nor alter the order.
        _ = (PlayerService.EffectService, PlayerService.CampaignService, PlayerService.MoneyService);

        // The ads service asks for the shop, whose unlock conditions ask for the cards, the balls and the campaign.
        Assert.Equal(
            "auth card ball shop ads money tutorial setting booster daily_quest daily_checkin force_ads_saving "
            + "in_app_review diary piggy vip_pack starter_pack dungeon",
            string.Join(' ', PlayerService.AllServices.Except([PlayerService.CampaignService])
                .Select(service => $"{service.CollectionName}"["player_".Length..])));
        Assert.Distinct(PlayerService.AllServices.Select(service => service.CollectionName));
        Assert.Same(dungeon, PlayerService.DungeonService);
    }

    [Fact]
    public void A_request_for_a_service_under_construction_loses_no_unlock()
    {
        // Three watched advertisements are saved before any service exists, so the pack's
        // condition is already met when the services are made.
        var watched = new PlayerAdsCollection { NumberAdRewardedWatched = 3 };
        SaveLoadService.Instance.GetSaveLoadHolder(PlayerCollectionName.player_ads).SaveOffline(watched);
        var pack = LoadResourceService.LoadCsv<ShopConfigData>().GetPacksHaveUnlocker()[0];
        pack.unlockConditions = [new() { unlockerType = UnlockerType.watch_ads_x_time, targetId = 3 }];

        Assert.Same(PlayerService.AdsService, Assert.Single(PlayerService.AllServices.OfType<AdsService>()));

        // The unlock is read from the offline save, which proves that it was stored and not just
        // held by the service.
        var shop = SaveLoadService.Instance.GetSnapshot<PlayerShopCollection>(
            PlayerCollectionName.player_shop, fromOnline: false);
        Assert.Contains(pack.gameProductId, shop!.PackActivated.Keys);
    }

    [Fact]
    public void Online_time_is_counted_in_whole_seconds_once_more_than_five_have_gathered()
    {
        var auth = PlayerService.AuthService;
        auth.OnLogin();
        List<long> totals = [];

        // Exactly 5 seconds are not enough. With 1.7 more, 6.7 have gathered and 6 are counted;
        // the fraction is dropped, so the next 5 wait again, and 3605 then bring the total to
        // 3611.
        foreach (var seconds in new[] { 5, 1.7, 5, 3600 })
        {
            UtcNow = UtcNow.AddSeconds(seconds);
            auth.UpdateRealTime(1);
            totals.Add(auth.GetRealOnlineTime);
        }

        Assert.Equal([0, 6, 6, 3611], totals);
    }

    [Fact]
    public void The_developer_flag_is_flipped_before_it_is_announced()
    {
        List<bool> seen = [];
        // Announcing before flipping would make the handler see false and then true.
        this.Sub(MessageId.cheat_status_change, () => seen.Add(PlayerService.IsCheating));

        PlayerService.ChangeCheatStatus();
        PlayerService.ChangeCheatStatus();

        Assert.Equal([true, false], seen);
    }
}
