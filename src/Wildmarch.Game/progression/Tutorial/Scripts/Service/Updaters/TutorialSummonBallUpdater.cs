/*
 * Gives TutorialSummonUpdater the ball screen, the message of a successful summon and the service
 * whose summon number becomes the progress.
 */
using Ball;
using Collectible;

namespace Tutorial;

/// <summary>Has the player summon balls.</summary>
public sealed class TutorialSummonBallUpdater()
    : TutorialSummonUpdater<ScreenBall>(ScreenType.screen_balls, MessageId.ball_summon_success)
{
    public override TutorialType TutorialType => TutorialType.summon_ball;

    protected override ICollectibleService Service => PlayerService.BallService;
}
