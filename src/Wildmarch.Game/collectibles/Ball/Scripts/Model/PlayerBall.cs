using Collectible;

namespace Ball;

/// <summary>An owned ball.</summary>
public sealed class PlayerBall : OwnedItem;
