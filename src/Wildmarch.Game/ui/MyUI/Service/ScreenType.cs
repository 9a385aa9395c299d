namespace MyUI;

/// <summary>The screens; a value's name is the address of its template.</summary>
public enum ScreenType
{
    screen_loading = -2,
    screen_default = -1,
    screen_main_menu = 0,
    screen_campaign = 1,
    screen_shop = 2,
    screen_cards = 3,
    screen_dungeon = 4,
    screen_balls = 5,
    screen_dungeon_gem = 6,
}
