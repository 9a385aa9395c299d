using Collectible;

namespace Card;

/// <summary>Opens card mimic chests.</summary>
public sealed class ModalMimicCardChest() : ModalMimicChest(PlayerService.CardService);
