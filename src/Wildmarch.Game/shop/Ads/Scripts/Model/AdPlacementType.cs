namespace Ads;

/// <summary>The places where an advertisement is offered; a value's name is its placement id.</summary>
public enum AdPlacementType
{
    @default = 0,
    campaign_x2_reward = 1,
    food_start_bonus = 2,
    x2_speed = 3,
    booster = 4,
    dungeon_key = 5,
    shop_gem_ads = 6,
    daily_quest = 7,
    spawn_ball = 8,
    summon_card_by_ads = 9,
    summon_ball_by_ads = 10,
    daily_checkin = 11,
    extra_monster = 12,
    inter_campaign_end = 13,
    diary_quest = 14,
}
