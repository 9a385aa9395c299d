using Collectible;

namespace Card;

/// <summary>The odds of card summons.</summary>
public sealed class ModalCardRate() : ModalCollectibleRate(PlayerService.CardService);

/// <summary>What all owned cards add up to.</summary>
public sealed class ModalCardTotalBuffs() : ModalTotalBuffs(PlayerService.CardService);
