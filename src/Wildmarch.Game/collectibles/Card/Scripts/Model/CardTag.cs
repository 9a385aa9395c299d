using Collectible;

namespace Card;

/// <summary>The key strings of the card record.</summary>
public abstract class CardTag : CollectibleTag
{
    public const string CARD_OWNED = "card_owned";
    public const string CARD_FRAGMENT = "card_fragment";
}
