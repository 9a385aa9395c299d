using Collectible;

namespace Card;

/// <summary>The odds of card summons.</summary>
public sealed class ModalCardRate() : ModalCollectibleRate(PlayerService.CardService);
