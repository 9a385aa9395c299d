using Notification;

namespace PiggyBank;

/// <summary>The badge of a piggy bank bonus that waits.</summary>
public sealed class PiggyBankNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.piggy_bank_notice;

    public override ShowNotificationType GetNotification() => NormalIf(PlayerService.PiggyBankService.CanClaimBonusReward());
}
