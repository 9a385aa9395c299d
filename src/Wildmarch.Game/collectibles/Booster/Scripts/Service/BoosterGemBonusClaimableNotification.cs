using Notification;

namespace Booster;

/// <summary>The badge of the gems that the boosters have banked.</summary>
public sealed class BoosterGemBonusClaimableNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.booster_gem_bonus_claimable;

    public override ShowNotificationType GetNotification() => NormalIf(PlayerService.BoosterService.GetGemTotalHolding > 0);
}
