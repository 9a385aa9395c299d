namespace Shop;

/// <summary>The first offer of balls.</summary>
public sealed class ModalBallFirstSale() : FirstSaleModal(PackType.ball_first_sale);
