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

/// <summary>Shows while a ball choice chest is held.</summary>
public sealed class ChoiceChestBallCanUseNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.choice_chest_ball_can_use;

    public override ShowNotificationType GetNotification() => NormalIf(PlayerService.BallService.IsHaveChoiceChestCanUse());
}

/// <summary>Shows while a ball mimic chest is held.</summary>
public sealed class MimicChestBallCanUseNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.mimic_chest_ball_can_use;

    public override ShowNotificationType GetNotification() => NormalIf(PlayerService.BallService.IsHaveMimicChestCanUse());
}
