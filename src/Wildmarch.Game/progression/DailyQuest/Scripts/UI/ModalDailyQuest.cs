using Quest;

namespace DailyQuest;

/// <summary>Today's quests, and the time until the next ones.</summary>
public sealed class ModalDailyQuest : QuestListModal<DailyQuestElement>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        this.Sub(MessageId.daily_quest_claimed, ReloadData);

        // After the service has set out the new day's quests, so that no row offers a claim of the day before.
        this.Sub(MessageId.new_day, ShowToday, MessagePriority.LOWEST);
    }

    protected override void Initialize(object?[] args)
    {
        ShowToday();
        this.LogOpening();
    }

    private void ShowToday()
    {
        newDayTimeCount.InitData(PlayerService.DailyQuestService.GetRemainTimeToRefreshNewDay());
        ReloadData();
    }

    private void ReloadData() => ShowQuests(PlayerService.DailyQuestService.GetAllPlayerQuests().Values);
}
