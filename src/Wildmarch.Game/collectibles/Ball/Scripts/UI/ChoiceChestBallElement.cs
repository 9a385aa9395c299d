using Collectible;

namespace Ball;

/// <summary>The held ball choice chests of one rarity.</summary>
public sealed class ChoiceChestBallElement() : ChestElement(PlayerService.BallService.Kind.ChoiceChest);
