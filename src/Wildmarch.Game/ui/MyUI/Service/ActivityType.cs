namespace MyUI;

/// <summary>The activities; a value's name is the address of its template.</summary>
public enum ActivityType
{
    activity_tutorial_dialog = 0,
    activity_start_game = 1,
    activity_toast_notification = 2,
    activity_main_menu = 3,
    activity_toast_reward = 4,
    activity_upgrade_functions = 5,
}
