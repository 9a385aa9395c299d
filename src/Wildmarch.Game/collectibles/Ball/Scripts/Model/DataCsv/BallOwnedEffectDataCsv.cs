using Collectible;

namespace Ball;

/// <summary>One effect of owning a ball.</summary>
public sealed class BallOwnedEffectDataCsv : OwnedEffectDataCsv;
