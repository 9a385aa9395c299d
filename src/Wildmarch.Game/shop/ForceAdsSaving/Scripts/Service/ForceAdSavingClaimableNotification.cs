using Notification;

namespace ForceAdsSaving;

/// <summary>The badge of a savings reward that waits.</summary>
public sealed class ForceAdSavingClaimableNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.can_claim_force_ad_saving;

    public override ShowNotificationType GetNotification() => NormalIf(PlayerService.ForceAdSavingService.HaveRewardCanClaim());
}
