namespace Campaign;

// The forced popup chain. It remembers nothing: each popup withdraws its own permission when it opens.
public sealed partial class ScreenMainMenu
{
    private const int CHAIN_RESTART_FRAMES = 10;

    /// <summary>The popups whose closing runs the chain again.</summary>
    private readonly List<string> _forcePopupList =
    [
        nameof(ModalType.modal_ad_saving),
        nameof(ModalType.modal_daily_checkin),
        nameof(ModalType.modal_first_purchase),
        nameof(ModalType.modal_remove_ads_sale),
        nameof(ModalType.modal_special_offer),
    ];

    private bool _isPopupOpening;

    /// <summary>In order of precedence.</summary>
    private ForcedPopup[] Chain =>
    [
        new(ModalType.modal_ad_saving, () =>
            forceAdSavingBtn.Object.IsActiveSelf && PlayerService.ForceAdSavingService.CanShowModalForceAdsSaving()),
        new(ModalType.modal_daily_checkin, () =>
            dailyCheckinBtn.Object.IsActiveSelf
            && PlayerService.DailyCheckinService is { ShowPopup: true } days && days.CanCheckin()),
        new(ModalType.modal_first_purchase, () =>
            firstPurchaseBtn.Object.IsActiveSelf && !Tutorials.IsInAnyTutorial()
            && !Offers.FirstPurchaseShowInSeason && !Offers.IsFirstPurchaseReceived()),
        new(ModalType.modal_remove_ads_sale, () => adsSaleBtn.Object.IsActiveSelf && !Offers.AdsSaleShowInSeason),
        new(ModalType.modal_special_offer, () => superSaleBtn.Object.IsActiveSelf && !Offers.SpecialOfferShowInSeason),
        new(ModalType.modal_vip_pack, () => vipPackBtn.Object.IsActiveSelf && PlayerService.VipPackService.CanShowModalVipPack(),
            ClosesOnBackdrop: false, VIP_BACKDROP_ALPHA),
        new(ModalType.modal_in_app_review, PlayerService.InAppReviewService.CanShowInAppRating, ClosesOnBackdrop: false),
    ];

    private static bool IsOpen(ForcedPopup popup) =>
        LayerManager.Find<ModalLayer>(UIConstant.Modals)?.Find($"{popup.Modal}") is not null;

    /// <summary>
    /// Opens the first popup that is due. Runs of the chain overlap, so none opens while another is open or on its way.
    /// </summary>
    private async GameTask CheckToShowForcePopups()
    {
        var chain = Chain;
        if (_isPopupOpening || chain.Any(IsOpen) || chain.FirstOrDefault(popup => popup.IsDue()) is not { } due)
            return;

        _isPopupOpening = true;
        try
        {
            await UIService.OpenModalAsync(
                due.Modal, closeWhenClickOnBackDrop: due.ClosesOnBackdrop, backDropAlpha: due.BackdropAlpha);
        }
        finally
        {
            _isPopupOpening = false;
        }
    }

    private void OnModalClose(string resourceKey)
    {
        // What was taken or claimed in the window may have used a button up, or brought one.
        LoadPackButtons();
        CheckFunctionCanActive();
        if (_forcePopupList.Contains(resourceKey))
            this.StartDelayMethodByFrame(CHAIN_RESTART_FRAMES, () => CheckToShowForcePopups().Forget());
    }

    /// <summary>A popup that the menu opens unasked while it is due.</summary>
    private sealed record ForcedPopup(
        ModalType Modal, Func<bool> IsDue, bool ClosesOnBackdrop = true, float BackdropAlpha = UIService.DEFAULT_BACKDROP_ALPHA);
}
