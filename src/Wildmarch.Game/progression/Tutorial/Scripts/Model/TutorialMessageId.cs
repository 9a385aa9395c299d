namespace Tutorial;

/// <summary>The bus scopes that tutorials follow.</summary>
public enum TutorialMessageId
{
    tutorial_finish_all_sub_step = 0, // TutorialFeatureType
    tutorial_finish_main_step = 1, // TutorialFeatureType
    on_screen_open = 2, // ScreenType
    on_screen_close = 3, // string: the resource key
    on_modal_open = 4, // ModalType
    on_modal_close = 5, // string: the resource key
    on_activity_open = 6, // ActivityType
    on_activity_close = 7, // ActivityType
    on_enter_dungeon = 8, // DungeonType
    on_click_booster = 9, // int: the booster id
}
