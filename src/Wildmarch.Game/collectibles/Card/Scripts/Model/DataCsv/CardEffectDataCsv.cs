using Collectible;

namespace Card;

/// <summary>One effect of owning a card.</summary>
public sealed class CardEffectDataCsv : OwnedEffectDataCsv;
