using Collectible;

namespace Ball;

/// <summary>The general figures of the balls.</summary>
public sealed class BallCommonConfigCsv : CommonConfigCsv;
