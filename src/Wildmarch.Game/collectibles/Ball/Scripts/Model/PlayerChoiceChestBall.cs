using Collectible;

namespace Ball;

/// <summary>The ball choice chests held of one rarity.</summary>
public sealed class PlayerChoiceChestBall : HeldChest;
