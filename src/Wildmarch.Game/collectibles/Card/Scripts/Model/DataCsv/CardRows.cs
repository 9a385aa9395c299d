using Collectible;

namespace Card;

// The rows of the card tables; their columns are those of their bases.
public sealed class CardLevelConfigCsv : LevelConfigCsv;

public sealed class CardCommonConfigCsv : CommonConfigCsv;

public sealed class CardEffectCsv : OwnedEffectCsv<CardEffectDataCsv>;

public sealed class CardEffectDataCsv : OwnedEffectDataCsv;

public sealed class CardSummonConfigCsv : SummonConfigCsv;

public sealed class CardMimicChestRate : MimicChestRate;
