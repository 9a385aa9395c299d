using Collectible;

namespace Card;

/// <summary>The odds of the cards at one summon level.</summary>
public sealed class CardSummonConfigCsv : SummonConfigCsv;
