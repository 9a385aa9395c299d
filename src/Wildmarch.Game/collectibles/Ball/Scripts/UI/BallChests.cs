using Collectible;

namespace Ball;

/// <summary>The held ball choice chests of one rarity.</summary>
public sealed class ChoiceChestBallElement() : ChestElement(PlayerService.BallService.Kind.ChoiceChest);

/// <summary>The held ball mimic chests of one rarity.</summary>
public sealed class MimicChestBallElement() : ChestElement(PlayerService.BallService.Kind.MimicChest);

/// <summary>Opens ball choice chests.</summary>
public sealed class ModalChoiceChestBall() : ModalChoiceChest(PlayerService.BallService);

/// <summary>Opens ball mimic chests.</summary>
public sealed class ModalMimicBallChest() : ModalMimicChest(PlayerService.BallService);
