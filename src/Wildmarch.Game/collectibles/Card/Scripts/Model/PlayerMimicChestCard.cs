using Collectible;

namespace Card;

/// <summary>The card mimic chests held of one rarity.</summary>
public sealed class PlayerMimicChestCard : HeldChest;
