using Quest;

namespace DailyQuest;

/// <summary>Today's quests, and the time until the next ones.</summary>
public sealed class ModalDailyQuest : QuestListModal<DailyQuestElement>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        this.Sub(MessageId.daily_quest_claimed, ReloadData);
    }

    protected override void Initialize(object?[] args)
    {
        newDayTimeCount.InitData(PlayerService.DailyQuestService.GetRemainTimeToRefreshNewDay());
        ReloadData();
        this.LogOpening();
    }

    private void ReloadData() => ShowQuests(PlayerService.DailyQuestService.GetAllPlayerQuests().Values);
}
