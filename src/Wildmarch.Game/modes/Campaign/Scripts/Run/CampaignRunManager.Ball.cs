using Ball;
using Gameplay;

namespace Campaign;

// The ball in play: the equipped one, or the one lent for this run.
public abstract partial class CampaignRunManager
{
    private bool _isEquippedBall;
    private int _ballInGameId;

    private static BallService Balls => PlayerService.BallService;

    private void LoadBall()
    {
        if (!Balls.IsHaveBallEquipped())
            return;
        PlaceBall(Balls.GetBallEquippingId());

        // A ball already in play turns into the newly equipped one by itself, and the power figure follows it.
        _ballInGameId = Balls.GetBallEquippingId();
    }

    private void OnWatchAdSpawnBall(int ballId)
    {
        PlaceBall(ballId);
        LoadValueAttack();
    }

    private void PlaceBall(int ballId)
    {
        if (_isEquippedBall)
            return;
        (_isEquippedBall, _ballInGameId) = (true, ballId);
        var ball = GameplayHelper.SpawnBallGamePlay();
        ball.InitData(ballId);
        ball.Transform.SetParent(ballSpawn);
        ball.Transform.LocalPosition = Vector3.Zero;
    }

    private double GetBallAttack(BigNumber fighterAttack) => _isEquippedBall
        ? Balls.Config.GetBallAttackValue(_ballInGameId, Balls.GetBallLevel(_ballInGameId), fighterAttack).GetValueInDouble()
        : 0;
}
