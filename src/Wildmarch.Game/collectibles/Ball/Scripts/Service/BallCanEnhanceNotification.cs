using Notification;
using UnlockFeature;

namespace Ball;

/// <summary>Shows while balls are open and one has the fragments for its next level.</summary>
public sealed class BallCanEnhanceNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.ball_can_enhance;

    public override ShowNotificationType GetNotification() =>
        NormalIf(UnlockFeatureService.Instance.IsUnlocked(FeatureType.ball) && PlayerService.BallService.CheckBallsCanEnhance());
}
