namespace Ads;

/// <summary>A button that pays its owner's reward for a watched advertisement, or at once when none is required.</summary>
public sealed class ButtonAd : UiBehaviour, IUpdateInRealTime
{
    private const float UPDATE_TIME_TIMER = 5;

    public Image? iconAds;
    public required Label contentTxt;
    public required ButtonExtent adButton;

    private float _timer;
    private Action<bool>? _onWatchAdFinishAction;
    private AdPlacementType _adPlacementType;
    private bool _isForceNoAds;

    private static AdsService Service => PlayerService.AdsService;

    /// <summary>
    /// The action runs even when its window has closed meanwhile, so it must grant before it touches the window.
    /// </summary>
    public void SetOnClickWatchAd(Action<bool>? onWatchAdFinishAction, AdPlacementType adPlacementType) =>
        (_onWatchAdFinishAction, _adPlacementType, _isForceNoAds) = (onWatchAdFinishAction, adPlacementType, false);

    public void InitData(string content) => contentTxt.Text = content;

    /// <summary>Makes every tap free until <see cref="SetAdToNormal"/> or <see cref="SetOnClickWatchAd"/>.</summary>
    public void SetForceNoAdsThisTime()
    {
        SetActive(true);
        iconAds?.SetActive(false);
        _isForceNoAds = true;
    }

    public void SetAdToNormal()
    {
        _isForceNoAds = false;
        iconAds?.SetActive(!Service.RemoveAdsActive);
    }

    public void UpdateRealTime(float dt)
    {
        if (_timer > 0)
            _timer -= dt;
        else if (!Service.AdsController.IsHaveVideoRewardedAds())
            _timer = UPDATE_TIME_TIMER;
        else if (ReloadData())
            RemoveRegisterUpdateRealTime();
    }

    protected override void OnCreate()
    {
        adButton.Clicked += OnClickWatchAd;
        this.Sub(MessageId.shop_pack_purchase_success, HideIconIfAdsAreRemoved);
    }

    protected override void OnEnable()
    {
        if (!ReloadData())
            RegisterUpdateRealTime();
    }

    protected override void OnDisable() => RemoveRegisterUpdateRealTime();

    private void OnClickWatchAd()
    {
        if (_isForceNoAds || Service.RemoveAdsActive)
            _onWatchAdFinishAction?.Invoke(true);
        else
            Service.AdsController.ShowAd(_onWatchAdFinishAction, _adPlacementType);
    }

    /// <summary>Tells whether an advertisement is ready.</summary>
    private bool ReloadData()
    {
        SetActive(true);
        HideIconIfAdsAreRemoved();
        return Service.AdsController.IsHaveVideoRewardedAds();
    }

    private void HideIconIfAdsAreRemoved()
    {
        if (Service.RemoveAdsActive)
            iconAds?.SetActive(false);
    }

    private void RegisterUpdateRealTime() => TimeUpdateService.Instance.RegisterUpdateRealTime(this);

    private void RemoveRegisterUpdateRealTime() => TimeUpdateService.Instance.RemoveUpdateRealTime(this);
}
