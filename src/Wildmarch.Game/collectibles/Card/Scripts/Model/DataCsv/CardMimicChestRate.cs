using Collectible;

namespace Card;

/// <summary>The odds of one mimic chest of cards.</summary>
public sealed class CardMimicChestRate : MimicChestRate;
