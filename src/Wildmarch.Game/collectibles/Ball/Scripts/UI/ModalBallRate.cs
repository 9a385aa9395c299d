using Collectible;

namespace Ball;

/// <summary>The odds of ball summons.</summary>
public sealed class ModalBallRate() : ModalCollectibleRate(PlayerService.BallService);
