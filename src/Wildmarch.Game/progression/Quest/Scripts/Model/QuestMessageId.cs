namespace Quest;

/// <summary>The bus scopes under which quests announce progress to their owner; the payload is the quest's id.</summary>
public enum QuestMessageId
{
    main_quest_update = 0,
    main_quest_loop_update = 1,
    daily_quest_update = 2,
    diary_quest_update = 3,
}
