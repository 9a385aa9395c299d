using Campaign;
using Card;
using UnlockFeature;

namespace Shop;

/// <summary>The bonus for the first pack: it leads to an offer until one is taken, and then pays.</summary>
public sealed class ModalFirstPurchase : OfferModal
{
    public required Label desTxt;
    public required ModuleShowItemRewards moduleShowRewards;
    public required Button claimBtn;
    public required Button goToBtn;

    protected override void OnCreate()
    {
        base.OnCreate();
        claimBtn.Clicked += OnClickClaim;
        goToBtn.Clicked += OnClickGoToShop;
    }

    protected override void Initialize(object?[] args)
    {
        Service.FirstPurchaseShowInSeason = true;
        LoadDescription();
        LoadRewards();
        LoadButton();
        LogOpening();
    }

    protected override void OnClickClose() => UIService.CloseModal(Transform);

    private static void OpenOffer(ModalType offer) =>
        UIService.OpenModal(offer, closeWhenClickOnBackDrop: true, backDropAlpha: UIService.DEFAULT_BACKDROP_ALPHA);

    private void LoadDescription()
    {
        var effects = LoadResourceService.LoadCsv<CardDataConfig>().GetCardEffect(Service.GetCardIdFromFirstPurchase(), 1);
        desTxt.Text = string.Join('\n', effects.Select(effect => effect.GetDescription()));
    }

    private void LoadRewards() =>
        moduleShowRewards.InitData(LoadResourceService.LoadCsv<ShopConfigData>().GetFirstPurchaseRewards());

    private void LoadButton()
    {
        var hasTakenAny = Service.IsHavePurchasedAnyProduct();
        goToBtn.SetActive(!hasTakenAny);
        claimBtn.SetActive(hasTakenAny);
        claimBtn.Interactable = !Service.IsFirstPurchaseReceived();
    }

    private void OnClickClaim()
    {
        var result = Service.OnClaimFirstPurchaseBonus();
        if (result.IsSuccess)
            LoadButton();
        else
            UIService.ShowLogicCode(result.LogicCode);
    }

    private void OnClickGoToShop()
    {
        if (Scene.Find<ActivityMainMenu>() is not { } bottomBar)
            return;
        Close();
        if (Service.IsHavePackActive(PackType.remove_ad_sale))
        {
            OpenOffer(ModalType.modal_remove_ads_sale);
        }
        else if (Service.IsSpecialOfferActive())
        {
            OpenOffer(ModalType.modal_special_offer);
        }
        else
        {
            bottomBar.OnClickShop();
            this.Pub(MessageId.main_menu_feature_selected, FeatureType.shop);
        }
    }
}
