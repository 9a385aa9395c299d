using Collectible;

namespace Card;

/// <summary>The card choice chests held of one rarity.</summary>
public sealed class PlayerChoiceChestCard : HeldChest;
