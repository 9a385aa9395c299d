using Collectible;

namespace Card;

/// <summary>An owned card.</summary>
public sealed class PlayerCard : OwnedItem;

/// <summary>The card choice chests held of one rarity.</summary>
public sealed class PlayerChoiceChestCard : HeldChest;

/// <summary>The card mimic chests held of one rarity.</summary>
public sealed class PlayerMimicChestCard : HeldChest;
