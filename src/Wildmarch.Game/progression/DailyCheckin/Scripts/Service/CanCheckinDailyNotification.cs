using Notification;

namespace DailyCheckin;

/// <summary>The badge of a day that waits for its check-in or for its second reward.</summary>
public sealed class CanCheckinDailyNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.daily_check_in_claimable;

    public override ShowNotificationType GetNotification() =>
        ForClaims(PlayerService.DailyCheckinService.CanCheckin(), PlayerService.DailyCheckinService.CanCheckinByAds());
}
