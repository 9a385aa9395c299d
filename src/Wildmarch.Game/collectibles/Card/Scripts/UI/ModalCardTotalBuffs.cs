using Collectible;

namespace Card;

/// <summary>What all owned cards add up to.</summary>
public sealed class ModalCardTotalBuffs() : ModalTotalBuffs(PlayerService.CardService);
