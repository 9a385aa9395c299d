namespace Resource;

/// <summary>The kinds of thing the game can grant.</summary>
public enum ResourceType
{
    money = 0,
    remove_ads = 1,
    card = 2,
    ball = 3,
    auto_booster = 4,
    remove_banner_force_ads = 5,
    choice_chest_card = 6,
    choice_chest_ball = 7,
    mimic_chest_card = 8,
    mimic_chest_ball = 9,
}
