namespace Unlocker;

/// <summary>Holds once that many interstitial and rewarded advertisements have been watched in all.</summary>
public sealed class UnlockerWatchAdsXTime : Unlocker
{
    public override UnlockerType UnlockerType => UnlockerType.watch_ads_x_time;

    protected override bool Holds =>
        PlayerService.AdsService.NumberAdInterstitialWatched + PlayerService.AdsService.NumberAdRewardedWatched >= TargetId;

    protected override void RegisterEvents() => CheckOn(MessageId.watch_ads);
}
