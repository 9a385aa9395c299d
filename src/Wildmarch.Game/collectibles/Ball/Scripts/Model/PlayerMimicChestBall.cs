using Collectible;

namespace Ball;

/// <summary>The ball mimic chests held of one rarity.</summary>
public sealed class PlayerMimicChestBall : HeldChest;
