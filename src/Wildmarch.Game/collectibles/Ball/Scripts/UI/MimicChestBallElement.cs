using Collectible;

namespace Ball;

/// <summary>The held ball mimic chests of one rarity.</summary>
public sealed class MimicChestBallElement() : ChestElement(PlayerService.BallService.Kind.MimicChest);
