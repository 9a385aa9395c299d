/*
 * Shows the first-pack bonus with one of two buttons: a way to an offer while nothing has been
 * taken, and the claim afterwards. Initialize marks the popup as shown, then fills the
 * description, rewards and buttons. The service decides whether a claim succeeds, and success
 * reloads the buttons.
 */
using Campaign;
using Card;
using Effect;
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
        this.LogOpening();
    }

    protected override void OnClickClose() => UIService.CloseModal(Transform);

    private void LoadDescription()
    {
        // Describes the first card among the rewards, or the service's default card when there is
        // none.
        var effects = LoadResourceService.LoadCsv<CardDataConfig>().GetCardEffect(Service.GetCardIdFromFirstPurchase(), 1);
        desTxt.Text = EffectHelper.Describe(effects);
    }

    private void LoadRewards() =>
        moduleShowRewards.InitData(LoadResourceService.LoadCsv<ShopConfigData>().GetFirstPurchaseRewards());

    private void LoadButton()
    {
        // One of the two buttons shows at a time; after the claim its button stays visible but
        // cannot be pressed.
        var hasTakenAny = Service.IsHavePurchasedAnyProduct();
        goToBtn.SetActive(!hasTakenAny);
        claimBtn.SetActive(hasTakenAny);
        claimBtn.Interactable = !Service.IsFirstPurchaseReceived();
    }

    private void OnClickClaim()
    {
        if (UIService.Succeeded(Service.OnClaimFirstPurchaseBonus()))
            LoadButton();
    }

    private void OnClickGoToShop()
    {
        // The last branch needs the main menu, so without one the click does nothing and the popup
        // stays open.
        if (Scene.Find<ActivityMainMenu>() is not { } bottomBar)
            return;
        Close();
        // Ad removal goes before the special offers, and the shop itself opens only when neither
        // is live.
        if (Service.IsHavePackActive(PackType.remove_ad_sale))
        {
            UIService.OpenPopup(ModalType.modal_remove_ads_sale);
        }
        else if (Service.IsSpecialOfferActive())
        {
            UIService.OpenPopup(ModalType.modal_special_offer);
        }
        else
        {
            bottomBar.OnClickShop();
            this.Pub(MessageId.main_menu_feature_selected, FeatureType.shop);
        }
    }
}
