/*
 * Gives the shared collectible figures their card names; each constant takes its value from
 * CollectibleConstant, so a change there reaches the cards on the next build.
 */
using Collectible;

namespace Card;

/// <summary>The numbers of the cards.</summary>
public abstract class CardConstant : CollectibleConstant
{
    public const int FIRST_CARD_ID = FIRST_ID;
    public const int CARD_LEVEL_DEFAULT = LEVEL_DEFAULT;
    public const int CARD_MAX_LEVEL = MAX_LEVEL;
    public const int CARD_SUMMON_ONE_COST_GEM = SUMMON_ONE_COST_GEM;
    public const int CARD_SUMMON_TEN_COST_GEM = SUMMON_TEN_COST_GEM;
    public const int CARD_SUMMON_LEVEL_DEFAULT = SUMMON_LEVEL_DEFAULT;
}
