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
        if (FirstPackOrClose(packType) is not { } offer)
            return;
        specialPackElement.InitData(offer, ShopPlacement.popup_offer);
        this.LogOpening();
    }
}

/// <summary>The first offer of balls.</summary>
public sealed class ModalBallFirstSale() : FirstSaleModal(PackType.ball_first_sale);

/// <summary>The first offer of cards.</summary>
public sealed class ModalCardFirstSale() : FirstSaleModal(PackType.card_first_sale);
