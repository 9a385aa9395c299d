using Collectible;

namespace Ball;

/// <summary>What all owned balls add up to.</summary>
public sealed class ModalBallTotalBuffs() : ModalTotalBuffs(PlayerService.BallService);
