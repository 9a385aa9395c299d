using Collectible;

namespace Preview;

/// <inheritdoc/>
public sealed class ModalPreviewChoiceChestCard() : ModalPreviewChoiceChest(PlayerService.CardService);
