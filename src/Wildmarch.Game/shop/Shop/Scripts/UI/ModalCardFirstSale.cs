namespace Shop;

/// <summary>The first offer of cards.</summary>
public sealed class ModalCardFirstSale() : FirstSaleModal(PackType.card_first_sale);
