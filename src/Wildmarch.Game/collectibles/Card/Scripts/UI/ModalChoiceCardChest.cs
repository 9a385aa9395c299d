using Collectible;

namespace Card;

/// <summary>Opens card choice chests.</summary>
public sealed class ModalChoiceCardChest() : ModalChoiceChest(PlayerService.CardService);
