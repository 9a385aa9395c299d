using Collectible;

namespace Card;

/// <summary>The held card mimic chests of one rarity.</summary>
public sealed class MimicChestCardElement() : ChestElement(PlayerService.CardService.Kind.MimicChest);
