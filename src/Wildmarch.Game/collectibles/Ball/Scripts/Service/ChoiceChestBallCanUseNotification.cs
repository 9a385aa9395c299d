using Notification;

namespace Ball;

/// <summary>Shows while a ball choice chest is held.</summary>
public sealed class ChoiceChestBallCanUseNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.choice_chest_ball_can_use;

    public override ShowNotificationType GetNotification() => NormalIf(PlayerService.BallService.IsHaveChoiceChestCanUse());
}
