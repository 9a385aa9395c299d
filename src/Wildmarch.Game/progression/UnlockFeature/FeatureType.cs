namespace UnlockFeature;

/// <summary>The features that the campaign opens one by one.</summary>
public enum FeatureType
{
    none = 0,
    campaign = 1,
    card = 2,
    ball = 3,
    dungeons = 4,
    dungeon_gem = 5,
    shop = 6,
    booster = 7,
    daily_quest = 8,
    daily_login = 9,
    campaign_upgrade = 10,
    extra_monster_ads = 12,
    ball_spawn_ads = 13,
    diary = 14,
    piggy_bank = 15,
    starter_pack = 16,
}
