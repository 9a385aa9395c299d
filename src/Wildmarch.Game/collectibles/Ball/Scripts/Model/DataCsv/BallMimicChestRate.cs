using Collectible;

namespace Ball;

/// <summary>The odds of one mimic chest of balls.</summary>
public sealed class BallMimicChestRate : MimicChestRate;
