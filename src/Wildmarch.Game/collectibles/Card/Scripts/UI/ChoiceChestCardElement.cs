using Collectible;

namespace Card;

/// <summary>The held card choice chests of one rarity.</summary>
public sealed class ChoiceChestCardElement() : ChestElement(PlayerService.CardService.Kind.ChoiceChest);
