namespace Shop;

/// <summary>The window in which a pack is offered.</summary>
public enum ShopPlacement
{
    popup_offer = 1,
    shop_bundle = 2,
    diary_premium = 3,
    piggy_bank = 4,
    vip_pack = 5,
    starter_pack = 6,
}
