using Notification;

namespace Ball;

/// <summary>Shows while a ball mimic chest is held.</summary>
public sealed class MimicChestBallCanUseNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.mimic_chest_ball_can_use;

    public override ShowNotificationType GetNotification() => NormalIf(PlayerService.BallService.IsHaveMimicChestCanUse());
}
