using Collectible;

namespace Ball;

// The rows of the ball tables; their columns are those of their bases.
public sealed class BallLevelConfigCsv : LevelConfigCsv;

public sealed class BallCommonConfigCsv : CommonConfigCsv;

public sealed class BallOwnedEffectCsv : OwnedEffectCsv<BallOwnedEffectDataCsv>;

public sealed class BallOwnedEffectDataCsv : OwnedEffectDataCsv;

public sealed class BallSummonConfigCsv : SummonConfigCsv;

public sealed class BallMimicChestRate : MimicChestRate;
