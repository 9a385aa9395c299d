using Collectible;

namespace Ball;

/// <summary>An owned ball.</summary>
public sealed class PlayerBall : OwnedItem;

/// <summary>The ball choice chests held of one rarity.</summary>
public sealed class PlayerChoiceChestBall : HeldChest;

/// <summary>The ball mimic chests held of one rarity.</summary>
public sealed class PlayerMimicChestBall : HeldChest;
