using Notification;

namespace Diary;

/// <summary>The badge of a finished quest of the diary.</summary>
public sealed class DiaryQuestClaimableNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.diary_quest_claimable;

    public override ShowNotificationType GetNotification() => PlayerService.DiaryService.GetDiaryQuestCanClaim();
}
