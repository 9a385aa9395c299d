using Collectible;

namespace Card;

/// <summary>The held card choice chests of one rarity.</summary>
public sealed class ChoiceChestCardElement() : ChestElement(PlayerService.CardService.Kind.ChoiceChest);

/// <summary>The held card mimic chests of one rarity.</summary>
public sealed class MimicChestCardElement() : ChestElement(PlayerService.CardService.Kind.MimicChest);

/// <summary>Opens card choice chests.</summary>
public sealed class ModalChoiceCardChest() : ModalChoiceChest(PlayerService.CardService);

/// <summary>Opens card mimic chests.</summary>
public sealed class ModalMimicCardChest() : ModalMimicChest(PlayerService.CardService);
