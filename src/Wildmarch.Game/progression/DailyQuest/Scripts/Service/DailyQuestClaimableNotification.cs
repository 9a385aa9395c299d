/*
 * Feeds the daily quest badge by asking the service at each call, so it keeps no state of its own.
 */
using Notification;

namespace DailyQuest;

/// <summary>The badge of a finished daily quest.</summary>
public sealed class DailyQuestClaimableNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.daily_quest_claimable;

    public override ShowNotificationType GetNotification() => PlayerService.DailyQuestService.GetDailyQuestCanClaim();
}
