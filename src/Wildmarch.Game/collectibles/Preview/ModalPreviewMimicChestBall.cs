using Collectible;

namespace Preview;

/// <inheritdoc/>
public sealed class ModalPreviewMimicChestBall() : ModalPreviewMimicChest(PlayerService.BallService);
