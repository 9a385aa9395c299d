namespace Tutorial;

/// <summary>The kinds of sub-step; each has a <see cref="TutorialUpdater"/> of its own.</summary>
public enum TutorialType
{
    none = 0,
    enter_main_menu_function = 1,
    summon_card = 2,
    summon_ball = 3,
    equip_ball = 4,
    enter_dungeon = 5,
    enter_buff_function = 6,
    enter_booster = 7,
    enhance_campaign_upgrade = 8,
    receive_booster = 9,
}
