/*
 * Offers the first showable ad-removal sale with its rewards, a take button and, for a timed pack,
 * a countdown that closes the popup when it ends. The pack found on opening is kept for the click.
 */
namespace Shop;

/// <summary>The timed offer that removes all advertisements.</summary>
public sealed class ModalRemoveAdsSale : OfferModal
{
    public required Button purchaseBtn;
    public required Label priceTxt;
    public required TimeRemainUI remainTimeUI;
    public required ModuleShowItemRewards moduleShowRewards;

    /// <summary>
    /// Null when no offer was found, in which case a click takes nothing.
    /// </summary>
    private PlayerShop? _playerShop;

    protected override void OnCreate()
    {
        base.OnCreate();
        purchaseBtn.Clicked += OnClickPurchase;
        this.Sub(MessageId.shop_pack_purchase_success, OnSpecialPackPurchaseSuccess);
    }

    protected override void Initialize(object?[] args)
    {
        Service.AdsSaleShowInSeason = true;
        // The service lists no pack of this type once advertisements are removed, so the popup
        // then closes here.
        if ((_playerShop = FirstPackOrClose(PackType.remove_ad_sale)) is not { } offer)
            return;
        this.LogOpening();
        LoadButton(offer.IsCanPurchaseByLimit());
        moduleShowRewards.InitData(offer.PackData.GetRewards());

        // A pack without a duration reports TimeSpan.MaxValue as its remaining time, so its
        // countdown is hidden and never started.
        var isTimed = offer.PackData.duration != ShopConstant.NOT_HAVE_DURATION;
        remainTimeUI.SetActive(isTimed);
        if (isTimed)
            remainTimeUI.InitData(Service.GetPackRemainTime(offer.GameProductId).remain, OnPackEndTime, showDay: true);
    }

    private void LoadButton(bool canTake) =>
        (purchaseBtn.Interactable, priceTxt.Text) = (canTake, ShopPackBase.CaptionOf(canTake));

    private void OnClickPurchase()
    {
        if (_playerShop is not null)
            Service.OnPurchaseShopPack(_playerShop.GameProductId);
    }

    private void OnSpecialPackPurchaseSuccess()
    {
        // The message names no pack, so the button goes by whether advertisements are now removed.
        if (PlayerService.AdsService.RemoveAdsActive)
            LoadButton(canTake: false);
    }

    private void OnPackEndTime() => Close();
}
