namespace Unlocker;

/// <summary>The achievements that a tutorial or a pack can wait for.</summary>
public enum UnlockerType
{
    enough_money = 1,
    feature_unlocked = 2,
    enough_card = 3,
    use_ball_x_time = 4,
    watch_ads_x_time = 5,
    pass_full_level_x = 6,
    pass_time_line_x = 7,
}
