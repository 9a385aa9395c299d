namespace Quest;

/// <summary>The kinds of quest. A kind's text has the key "quest_" followed by its name.</summary>
public enum QuestType
{
    enter_battle = 0,
    kill_tower = 1,
    summon_card = 2,
    clear_dungeon_x_times = 3,
    collect_money = 4,
    destroy_mine = 5,
    upgrade_character = 6,
    summon_ball = 7,
    clear_daily_quest = 8,
    summon_card_total = 9,
    summon_ball_total = 10,
    reach_dungeon_level = 11,
    reach_full_level = 12,
}
