using Collectible;

namespace Preview;

/// <inheritdoc/>
public sealed class ModalPreviewMimicChestCard() : ModalPreviewMimicChest(PlayerService.CardService);
