/*
 * Fills one cell with the first showable pack of the type given by the subclass, and reloads that
 * cell whenever a shop pack is taken.
 */
namespace Shop;

/// <summary>A popup for the one offer that greets a new collector.</summary>
public abstract class FirstSaleModal(PackType packType) : OfferModal
{
    public required ShopPackElement specialPackElement;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Sub(MessageId.shop_pack_purchase_success, specialPackElement.ReloadData);
    }

    protected override void Initialize(object?[] args)
    {
        // The popup has already been closed here, so no opening is logged.
        if (FirstPackOrClose(packType) is not { } offer)
            return;
        specialPackElement.InitData(offer, ShopPlacement.popup_offer);
        this.LogOpening();
    }
}
