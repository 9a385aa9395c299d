namespace Ads;

/// <summary>The advertising rules: the rewarded flow, and the gate and capping of interstitials.</summary>
public sealed class AdsController
{
    private static readonly PerLaunch<AdMobController?> s_adMobController = new(() => null);

    private static AdMobController Adapter =>
        s_adMobController.Value ?? throw new InvalidOperationException("Advertising has not started.");
    private static AdsService Service => PlayerService.AdsService;

    public void InitData()
    {
        s_adMobController.Value = new AdMobController();
        CheckToShowOpenAdOnFirstOpenApp().Forget();
    }

    /// <summary>Shows a rewarded advertisement. One that the player closes early does not answer at all.</summary>
    public void ShowAd(
        Action<bool>? callback, AdPlacementType adPlacementType = AdPlacementType.@default, string placementParam = "") =>
        ConfirmWatchAds(callback, adPlacementType + placementParam);

    public bool IsHaveVideoRewardedAds() => Adapter.IsHaveRewardedAd();

    public bool CanShowInter() => PlayerService.CampaignService is
    {
        FullLevel: >= AdConstant.INTER_START_SHOW_AT_CAMPAIGN_FULL_LEVEL,
        Level: >= AdConstant.INTER_START_SHOW_AT_CAMPAIGN_LEVEL,
    };

    /// <summary>
    /// Offers an interstitial. The action is invoked exactly once with true, at once or after the advertisement.
    /// </summary>
    public void ShowInterstitial(Action<bool>? onCloseAction = null)
    {
        var capping = FirebaseService.Config.GetLongValue(RemoteConfigParam.INTER_CAPPING);
        if (Service.IsFreeOfForcedAds || capping > (TimeService.CurrentTime - Service.LastTimeShowInter).TotalSeconds)
        {
            onCloseAction?.Invoke(true);
            return;
        }

        Adapter.ShowInterstitialAd(onCloseAction);
        Service.OnShowInter();
    }

    public void SetCanShowAoa(bool canShow) => Adapter.SetCanShowAoa(canShow);

    /// <summary>The game shows no banner, whatever its screens ask for.</summary>
    public void ShowBanner(bool isShow)
    {
    }

    /// <inheritdoc cref="ShowBanner"/>
    public float GetBannerHeight() => 0;

    /// <summary>The game opens without an advertisement.</summary>
    public GameTask CheckToShowOpenAdOnFirstOpenApp() => GameTask.Completed;

    /// <summary>The network has no debugger to show.</summary>
    public void ShowMaxDebugger()
    {
    }

    /// <summary>For development: succeeds like a watched advertisement without showing one.</summary>
    public void FakeAdsOnEditor(Action<bool>? callback, string placementId)
    {
        Report(ShowAdResult.Finished, callback, placementId);
        Service.OnIncrementAdRewardedShowNumber();
    }

    private static void PlayRewardedAds(string placementId, Action<ShowAdResult> resultAction)
    {
        Adapter.ShowRewardedAd(placementId, resultAction);
        Service.OnIncrementAdRewardedShowNumber();
    }

    private void ConfirmWatchAds(Action<bool>? callback, string placementId)
    {
        if (IsHaveVideoRewardedAds())
        {
            PlayRewardedAds(placementId, result => Report(result, callback, placementId));
            return;
        }

        Report(ShowAdResult.Failed, callback, placementId);
    }

    private void Report(ShowAdResult result, Action<bool>? callback, string placementId)
    {
        if (result == ShowAdResult.Finished)
            this.Pub(MessageId.watch_ads_succeed, placementId);
        else if (result == ShowAdResult.Failed)
            UIService.ShowToastNotification(LocalizeService.GetLocalizedString(LocalizeConstant.AD_NOT_AVAILABLE));
        callback?.Invoke(result == ShowAdResult.Finished);
    }
}
