using Collectible;

namespace Ball;

/// <summary>The key strings of the ball record.</summary>
public abstract class BallTag : CollectibleTag
{
    public const string BALL_OWNED = "ball_owned";
    public const string BALL_FRAGMENT = "ball_fragment";
    public const string TIMES_USED_BALL = "times_used_ball";
    public const string BALL_EQUIPPING_ID = "ball_equipping_id";
}
