/*
 * Repeats the shared collectible constants under ball names, so a change to a shared value reaches
 * the balls too.
 */
using Collectible;

namespace Ball;

/// <summary>The numbers of the balls.</summary>
public abstract class BallConstant : CollectibleConstant
{
    public const int FIRST_BALL_ID = FIRST_ID;
    public const int BALL_LEVEL_DEFAULT = LEVEL_DEFAULT;
    public const int BALL_MAX_LEVEL = MAX_LEVEL;
    public const int BALL_SUMMON_ONE_COST_GEM = SUMMON_ONE_COST_GEM;
    public const int BALL_SUMMON_TEN_COST_GEM = SUMMON_TEN_COST_GEM;
    public const int BALL_SUMMON_LEVEL_DEFAULT = SUMMON_LEVEL_DEFAULT;
    /// <summary>
    /// Stands in for a ball id when nothing is equipped, so no ball may use -1.
    /// </summary>
    public const int BALL_EQUIP_NONE = -1;
}
