/*
 * Shows the first showable key pack in one cell. Each shop pack taken repeats the search, so a
 * pack that has sold out for good gives way to the next one, or the popup closes.
 */
namespace Shop;

/// <summary>The pack of dungeon keys, for a player who has run out.</summary>
public sealed class ModalSuggestKey : OfferModal
{
    public required ShopPackElement packElement;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Sub(MessageId.shop_pack_purchase_success, OnShopPackPurchaseSuccess);
    }

    protected override void Initialize(object?[] args) => LoadShopPack();

    private void OnShopPackPurchaseSuccess() => Initialize([]);

    private void LoadShopPack()
    {
        if (FirstPackOrClose(PackType.dungeon_keys) is { } offer)
            packElement.InitData(offer, ShopPlacement.popup_offer);
    }
}
