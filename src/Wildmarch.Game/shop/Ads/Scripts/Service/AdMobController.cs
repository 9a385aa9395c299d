/*
 * Runs rewarded advertisements and interstitials through a cycle of loading, showing and loading
 * again. The constructor starts an asynchronous chain: consent, then the start of the network,
 * then OnFinishInitialize, which loads the first of each and begins to follow the focus. A show
 * request stores its callback and shows the loaded advertisement; the event handlers then load the
 * next one. While none is ready, requests are answered at once without one. Failed loads are
 * repeated through Retry with growing waits.
 */
using Wildmarch.Services.Ads;

namespace Ads;

/// <summary>
/// The adapter over the advertising network: asks for consent, keeps one rewarded advertisement and one interstitial loaded,
/// and turns their events into callbacks and counters.
/// </summary>
public sealed partial class AdMobController
{
    private const string APP_OPEN_UNIT = "house/app-open";
    private const string BANNER_UNIT = "house/banner";
    private const string REWARDED_UNIT = "house/rewarded";
    private const string INTERSTITIAL_UNIT = "house/interstitial";
    private const float RESULT_DELAY = 0.5f;
    private const int MAX_RETRY_EXPONENT = 6;

    private readonly IAdNetwork _network = GameHost.Service<IAdNetwork>();
    private readonly bool _initAdsAfterConsent = true;
    private int _retryAttemptRewardedAd;
    private int _retryAttemptInterAd;
    private IFullScreenAd? _rewardedAd;
    private IFullScreenAd? _interstitialAd;

    // Each belongs to the request whose advertisement is on screen; a request that is turned down leaves it alone.
    private Action<ShowAdResult>? _rewardedAdCallback;
    private Action<bool>? _interAdCallback;

    public AdMobController()
    {
        Log.Info("[ADS] Initialisation starts");
        RequestConsentAndMaybeInitAds().Forget();
    }

    public bool IsHaveRewardedAd() => _rewardedAd is { IsReady: true };

    /// <summary>The callback hears of a reward or a failure, but not of an advertisement that is closed early.</summary>
    public void ShowRewardedAd(string placementId, Action<ShowAdResult>? callback)
    {
        if (_rewardedAd is not { IsReady: true } ad)
        {
            callback?.Invoke(ShowAdResult.Failed);
            return;
        }

        Log.Info($"[ADS] Rewarded advertisement for {placementId}");
        (_rewardedAdCallback, _canShowAoa) = (callback, false);
        // Captures the parameter and not the field, so a later request cannot take over this
        // reward's answer; the field serves OnRewardedEvent when the showing fails.
        ad.Show(onRewardEarned: () => ReportSoon(callback, ShowAdResult.Finished).Forget());
    }

    public void ShowInterstitialAd(Action<bool>? callbackInter = null)
    {
        if (_interstitialAd is not { IsReady: true } ad)
        {
            // True tells the caller to go on, not that an advertisement was shown, so a missing
            // one does not hold up the game.
            callbackInter?.Invoke(true);
            return;
        }

        (_interAdCallback, _canShowAoa) = (callbackInter, false);
        ad.Show();
    }

    public void LoadInterstitialAd()
    {
        // The field stays null until the load completes, so show requests in between take the path
        // without an advertisement.
        Discard(ref _interstitialAd);
        Load(AdKind.Interstitial, INTERSTITIAL_UNIT, OnInterstitialEvent, ad => (_interstitialAd, _retryAttemptInterAd) = (ad, 0),
            onFailure: () => Retry(++_retryAttemptInterAd, LoadInterstitialAd).Forget()).Forget();
    }

    private static void Discard(ref IFullScreenAd? ad)
    {
        ad?.Destroy();
        ad = null;
    }

    /// <summary>The wait belongs to no window, so a reward still arrives when the window that asked for it has closed.</summary>
    private static async GameTask ReportSoon<T>(Action<T>? callback, T result)
    {
        await Wait.Seconds(Scene.Persistent, RESULT_DELAY);
        callback?.Invoke(result);
    }

    private static async GameTask Retry(int failures, Action load)
    {
        // Doubles the wait with each failure in a row: 2 seconds after the first, 4 after the
        // second, and 64 from the sixth on.
        await Wait.Seconds(Scene.Persistent, 1 << Math.Min(failures, MAX_RETRY_EXPONENT));
        load();
    }

    private async GameTask RequestConsentAndMaybeInitAds()
    {
        // Both calls give an error or null. AskForConsent runs only when the refresh gave no
        // error, and an error is just logged: the start follows either way.
        if ((await _network.RefreshConsent(isUnderAge: false) ?? await _network.AskForConsent()) is { } error)
            Log.Warning($"[ADS] Consent: {error}");
        await SafeContinue();
    }

    private async GameTask SafeContinue()
    {
        Log.Info($"[ADS] May request advertisements: {_network.MayRequestAds}; consent: {_network.Consent}");
        if (_initAdsAfterConsent)
            OnFinishInitialize(await _network.Start());
    }

    private void OnFinishInitialize(string? status)
    {
        if (status is null)
        {
            Log.Error("[ADS] The network did not start");
            return;
        }

        Log.Info($"[ADS] Initialisation complete: {status}");
        LoadRewardedAd();
        LoadInterstitialAd();
        // Subscribed only after the start, so earlier focus changes do not arm the app-open
        // advertisement.
        this.Sub(MessageId.application_focus, (bool hasFocus) => OnAppStateChanged(hasFocus));
    }

    private void LoadRewardedAd()
    {
        Discard(ref _rewardedAd);
        Load(AdKind.Rewarded, REWARDED_UNIT, OnRewardedEvent, ad => (_rewardedAd, _retryAttemptRewardedAd) = (ad, 0),
            onFailure: () => Retry(++_retryAttemptRewardedAd, LoadRewardedAd).Forget()).Forget();
    }

    private async GameTask Load(
        AdKind kind, string unitId, Action<AdEvent> onEvent, Action<IFullScreenAd> hold, Action? onFailure = null)
    {
        if (await _network.Load(kind, unitId) is not { } ad)
        {
            Log.Info($"[ADS] {kind} advertisement failed to load");
            onFailure?.Invoke();
            return;
        }

        // For a rewarded advertisement or an interstitial this also resets the retry counter, so
        // the next failure waits 2 seconds again.
        hold(ad);
        ad.Reported += onEvent;
    }

    private void OnRewardedEvent(AdEvent what)
    {
        // An earned reward is answered through the callback given to Show, so Closed only leads to
        // a new load.
        if (what == AdEvent.ShowFailed)
            _rewardedAdCallback?.Invoke(ShowAdResult.Failed);
        if (what is AdEvent.Closed or AdEvent.ShowFailed)
            LoadRewardedAd();
    }

    private void OnInterstitialEvent(AdEvent what)
    {
        switch (what)
        {
            case AdEvent.Opened:
                PlayerService.AdsService.OnIncrementAdInterstitialNumber();
                break;
            case AdEvent.Closed:
                // The callback is passed as it stands now, so a new request during the delay does
                // not change who is answered.
                ReportSoon(_interAdCallback, true).Forget();
                LoadInterstitialAd();
                break;
            case AdEvent.ShowFailed:
                _interAdCallback?.Invoke(true);
                LoadInterstitialAd();
                break;
        }
    }
}
