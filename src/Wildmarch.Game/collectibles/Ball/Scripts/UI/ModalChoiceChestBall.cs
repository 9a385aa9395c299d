using Collectible;

namespace Ball;

/// <summary>Opens ball choice chests.</summary>
public sealed class ModalChoiceChestBall() : ModalChoiceChest(PlayerService.BallService);
