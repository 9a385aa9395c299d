using Collectible;

namespace Ball;

/// <summary>The odds of ball summons.</summary>
public sealed class ModalBallRate() : ModalCollectibleRate(PlayerService.BallService);

/// <summary>What all owned balls add up to.</summary>
public sealed class ModalBallTotalBuffs() : ModalTotalBuffs(PlayerService.BallService);
