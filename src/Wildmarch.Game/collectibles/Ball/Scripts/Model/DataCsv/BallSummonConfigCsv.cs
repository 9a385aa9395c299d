using Collectible;

namespace Ball;

/// <summary>The odds of the balls at one summon level.</summary>
public sealed class BallSummonConfigCsv : SummonConfigCsv;
