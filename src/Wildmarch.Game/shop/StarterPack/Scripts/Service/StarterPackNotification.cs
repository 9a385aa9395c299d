using Notification;

namespace StarterPack;

/// <summary>The badge of a starter pack's waiting day.</summary>
public sealed class StarterPackNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.starter_pack_can_claim;

    public override ShowNotificationType GetNotification() =>
        NormalIf(PlayerService.StarterPackService.IsHaveAnyDailyRewardCanClaim());
}
