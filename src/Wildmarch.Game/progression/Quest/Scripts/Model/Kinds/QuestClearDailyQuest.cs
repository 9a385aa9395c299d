namespace Quest;

/// <summary>Copies the number of today's finished daily quests whenever one is claimed.</summary>
public sealed class QuestClearDailyQuest : QuestBase
{
    public override QuestType QuestType => QuestType.clear_daily_quest;

    protected override void RegisterEvents() => Listen(MessageId.daily_quest_claimed, CopyCount);

    protected override void TriggerAfterInitData() => CopyCount();

    private void CopyCount()
    {
        if (IsDoing)
            UpdateProgressCustom(PlayerService.DailyQuestService.GetFinishedDailyQuestNumber());
    }
}
