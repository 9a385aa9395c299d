namespace Player;

/// <summary>The player's records. A name is the key on the device, the stem of the save file and the cloud collection.</summary>
public enum PlayerCollectionName
{
    player_auth = 0,
    player_money = 1,
    player_campaign = 2,
    player_ads = 3,
    player_card = 4,
    player_dungeon = 5,
    player_main_quest = 6,
    player_tutorial = 7,
    player_shop = 8,
    player_setting = 9,
    player_booster = 11,
    player_daily_quest = 12,
    player_ball = 13,
    player_daily_checkin = 14,
    player_force_ads_saving = 15,
    player_in_app_review = 16,
    player_diary = 17,
    player_piggy = 18,
    player_vip_pack = 19,
    player_starter_pack = 20,
}
