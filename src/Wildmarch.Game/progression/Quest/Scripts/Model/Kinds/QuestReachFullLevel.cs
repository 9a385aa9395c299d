/*
 * Watches the campaign's full level and completes the quest once it is at or past the target. The
 * check also runs when the data is set, because the level may have been reached before that.
 */
using Campaign;

namespace Quest;

/// <summary>Completes at a stroke once the campaign has come to the target's timeline and age.</summary>
public sealed class QuestReachFullLevel : QuestBase
{
    public override QuestType QuestType => QuestType.reach_full_level;

    public override string GetDescription(bool showProgress = true)
    {
        CampaignHelper.GetTimelineAndAge(QuestData.targetId, out var timeline, out var age);
        var ageName = CampaignTexts.AgeName(PlayerService.CampaignService.GetMapType(age));
        return LocalizeService.GetLocalizedString(LocalizeKey, ageName, timeline);
    }

    protected override void RegisterEvents() => Listen(MessageId.campaign_new_full_level_reached, CheckReached);

    protected override void TriggerAfterInitData() => CheckReached();

    private void CheckReached()
    {
        // targetId is the level to reach; requireNumber is only the progress that counts as
        // complete.
        if (IsDoing && PlayerService.CampaignService.FullLevel >= QuestData.targetId)
            UpdateProgressCustom(QuestData.requireNumber);
    }
}
