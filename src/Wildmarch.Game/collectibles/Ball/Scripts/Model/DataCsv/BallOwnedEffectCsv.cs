using Collectible;

namespace Ball;

/// <summary>The effects of owning one ball.</summary>
public sealed class BallOwnedEffectCsv : OwnedEffectCsv<BallOwnedEffectDataCsv>;
