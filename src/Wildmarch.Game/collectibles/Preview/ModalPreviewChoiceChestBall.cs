using Collectible;

namespace Preview;

/// <inheritdoc/>
public sealed class ModalPreviewChoiceChestBall() : ModalPreviewChoiceChest(PlayerService.BallService);
