using Collectible;

namespace Card;

/// <summary>An owned card.</summary>
public sealed class PlayerCard : OwnedItem;
