using Collectible;

namespace Ball;

/// <summary>Opens ball mimic chests.</summary>
public sealed class ModalMimicBallChest() : ModalMimicChest(PlayerService.BallService);
