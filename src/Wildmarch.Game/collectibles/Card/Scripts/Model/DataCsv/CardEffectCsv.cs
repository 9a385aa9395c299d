using Collectible;

namespace Card;

/// <summary>The effects of owning one card.</summary>
public sealed class CardEffectCsv : OwnedEffectCsv<CardEffectDataCsv>;
