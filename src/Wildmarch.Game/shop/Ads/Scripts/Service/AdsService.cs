/*
 * Stores what the player has bought and watched, and starts AdsController once that record is
 * loaded. The controller and the adapter read entitlements and times here and report what they
 * have shown. Updates go through Change, which applies them to the collection and then saves it.
 * Counting a rewarded advertisement or an interstitial also publishes watch_ads, which
 * UnlockerWatchAdsXTime listens for.
 */
using Shop;

namespace Ads;

/// <summary>Keeps the advertising record and owns the advertising rules.</summary>
public sealed class AdsService : PlayerServiceBase<PlayerAdsCollection>
{
    private bool _hasLoaded;

    public AdsService()
    {
        CreateOrLoadPlayerCollection();
        InitData();
    }

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_ads;
    public AdsController AdsController { get; } = new();
    public bool RemoveAdsActive => Collection.RemoveAdsActive;
    public bool RemoveBannerAndForceAdsOnly => Collection.RemoveBannerAndForceAdsOnly;

    /// <summary>Whether either entitlement spares the player the advertisements that come unasked.</summary>
    public bool IsFreeOfForcedAds => RemoveAdsActive || RemoveBannerAndForceAdsOnly;

    public int NumberAdRewardedWatched => Collection.NumberAdRewardedWatched;
    public int NumberAdInterstitialWatched => Collection.NumberAdInterstitialWatched;
    public DateTime LastTimeShowInter => Collection.LastTimeShowInter;
    public DateTime LastTimeShowReward => Collection.LastTimeShowReward;

    public override void CreateOrLoadPlayerCollection()
    {
        if (_hasLoaded)
            return;
        // Set before the load, so a second call does nothing, even one made from within the load.
        _hasLoaded = true;
        base.CreateOrLoadPlayerCollection();
        CheckRemovedAdsPack();
    }

    public void OnIncrementAdRewardedShowNumber() => Change(record =>
    {
        // Raises the count before the message goes out: for a condition that wants 5 views, the
        // fifth is already counted when its test runs.
        FirebaseAdsTracker.Instance.LogWatchRewardX(++record.NumberAdRewardedWatched);
        TrackingTotalAdsWatched();
    });

    public void OnIncrementAdInterstitialNumber(int custom = 1) => Change(record =>
    {
        FirebaseAdsTracker.Instance.LogWatchInterX(record.NumberAdInterstitialWatched += custom);
        TrackingTotalAdsWatched();
    });

    /// <summary>
    /// Publishes no message, since UnlockerWatchAdsXTime leaves this kind out of its sum.
    /// </summary>
    public void OnIncrementAdAppOpenShowNumber() => Change(record => record.NumberAppOpenAdWatched++);

    public void OnShowInter() => Change(record => record.LastTimeShowInter = TimeService.CurrentTime);

    public void ChangeLastTimeShowReward() => Change(record => record.LastTimeShowReward = TimeService.CurrentTime);

    public void OnPurchaseRemoveAds() => Change(record => record.RemoveAdsActive = true);

    public void OnPurchaseRemoveBannerAndForceAd() => Change(record => record.RemoveBannerAndForceAdsOnly = true);

    /// <summary>
    /// The times lie at least a day back, so a capping of, say, 3600 seconds does not hold back a
    /// new player's first interstitial.
    /// </summary>
    protected override PlayerAdsCollection NewCollection() => new()
    {
        LastTimeShowInter = TimeService.TodayMidnight.AddDays(-1),
        LastTimeShowReward = TimeService.TodayMidnight.AddDays(-2),
    };

    /// <summary>Rebuilds the entitlements from the shop's history, so that they outlive a lost advertising record.</summary>
    private void CheckRemovedAdsPack()
    {
        var shop = PlayerService.ShopService;
        var rows = LoadResourceService.LoadCsv<ShopConfigData>().GetShopPacks();
        foreach (var row in rows.Where(row => shop.IsPurchasedPack(row.gameProductId)))
        {
            if (row.packType is PackType.remove_ad or PackType.remove_ad_sale)
            {
                // The full entitlement makes the other one irrelevant, so the search stops here;
                // after remove_ad_1 it goes on, because a later row may still grant the full one.
                OnPurchaseRemoveAds();
                return;
            }

            if (row.packType == PackType.remove_ad_1)
                OnPurchaseRemoveBannerAndForceAd();
        }
    }

    private void InitData() => AdsController.InitData();

    private void TrackingTotalAdsWatched() => this.Pub(MessageId.watch_ads);

    private void Change(Action<PlayerAdsCollection> change)
    {
        change(Collection);
        SavePlayerCollection();
    }
}
