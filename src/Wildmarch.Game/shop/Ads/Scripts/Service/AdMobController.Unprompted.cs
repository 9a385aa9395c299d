/*
 * Shows an app-open advertisement when the focus returns, and keeps a banner that is visible only
 * when it is both loaded and asked for. OnAppStateChanged leads to ShowAppOpenAd, which shows the
 * held advertisement or loads one for a later return. Banner events arrive in OnBannerEvent.
 * Rewarded advertisements and interstitials share _canShowAoa and clear it when they are shown.
 */
using Wildmarch.Services.Ads;

namespace Ads;

// The app-open advertisement and the banner. The rules start neither.
public sealed partial class AdMobController
{
    private readonly TimeSpan _timeout = TimeSpan.FromHours(4);

    // Whether the next return of the focus may show an app-open advertisement; a return from an advertisement may not.
    private bool _canShowAoa;
    private DateTime _expireTime;
    private IFullScreenAd? _appOpenAd;
    private IAdBanner? _bannerView;
    private int _retryAttemptBannerAd;

    public bool IsHaveBanner { get; private set; }
    public bool IsShowBanner { get; private set; }

    private static DateTime Now => GameHost.Current.Clock.UtcNow;

    public void SetCanShowAoa(bool canShow) => _canShowAoa = canShow;

    public void LoadAppOpenAd()
    {
        DestroyAd();
        Load(AdKind.AppOpen, APP_OPEN_UNIT, OnAppOpenEvent, ad => (_appOpenAd, _expireTime) = (ad, Now + _timeout)).Forget();
    }

    public void ShowAppOpenAd()
    {
        if (PlayerService.AdsService.IsFreeOfForcedAds)
            return;
        // An advertisement loaded at 10:00 can be shown until just before 14:00; after that a
        // fresh one is loaded instead.
        if (_appOpenAd is { IsReady: true } ad && Now < _expireTime)
        {
            _canShowAoa = false;
            ad.Show();
        }
        else
        {
            LoadAppOpenAd();
        }
    }

    public void DestroyAd() => Discard(ref _appOpenAd);

    public void LoadBannerAd()
    {
        // Created and subscribed once, so that a retry reuses the view and adds no second handler.
        if (_bannerView is null)
        {
            _bannerView = _network.CreateBanner(BANNER_UNIT);
            _bannerView.Reported += OnBannerEvent;
        }

        _bannerView.Load();
    }

    public void ShowBanner(bool isShow)
    {
        IsShowBanner = isShow;
        LoadShowBanner();
    }

    public float GetBannerHeight() => IsHaveBanner && IsShowBanner ? _bannerView?.Height ?? 0 : 0;

    private void OnAppStateChanged(bool hasFocus)
    {
        if (!hasFocus)
            return;
        // The flag starts false, so the first return only arms it, as does the return that follows
        // an advertisement.
        if (!_canShowAoa)
            _canShowAoa = true;
        else if (!PlayerService.AuthService.DidFirstOpenApp)
            ShowAppOpenAd();
    }

    private void OnAppOpenEvent(AdEvent what)
    {
        if (what != AdEvent.Closed)
            return;
        LoadAppOpenAd();
        PlayerService.AdsService.OnIncrementAdAppOpenShowNumber();
    }

    private void OnBannerEvent(AdEvent what)
    {
        switch (what)
        {
            case AdEvent.Loaded:
                OnBannerLoaded();
                break;
            case AdEvent.LoadFailed:
                Retry(++_retryAttemptBannerAd, LoadBannerAd).Forget();
                break;
            case AdEvent.Clicked:
                // A click can take the player out of the game, and the return from it should not
                // bring an app-open advertisement.
                _canShowAoa = false;
                break;
        }
    }

    private void OnBannerLoaded()
    {
        (_retryAttemptBannerAd, IsHaveBanner) = (0, true);
        LoadShowBanner();
    }

    private void LoadShowBanner()
    {
        // A request made before the banner has loaded is kept in IsShowBanner and takes effect
        // when OnBannerLoaded comes here.
        _bannerView?.SetVisible(IsHaveBanner && IsShowBanner);
        if (IsHaveBanner)
            this.Pub(MessageId.banner_status_change);
    }
}
