/*
 * Makes a cell for each showable gem pack, in the order of orderId. The popup does not listen for
 * takes, because the cells reload themselves.
 */
namespace Shop;

/// <summary>The gem packs, for a player who has run short.</summary>
public sealed class ModalSuggestGem : OfferModal
{
    public required Template<ShopGemElement> shopGemElementSample;
    public required UiRect rectParentShopGem;

    protected override void Initialize(object?[] args) => LoadShopGem();

    private void LoadShopGem()
    {
        var offers = Service.GetActivePacks(PackType.gems);
        // No return is needed, as the loop below has nothing to go through.
        if (offers.Count == 0)
            Close();
        foreach (var offer in offers)
            shopGemElementSample.Create(rectParentShopGem).InitData(offer, ShopPlacement.popup_offer);
    }
}
