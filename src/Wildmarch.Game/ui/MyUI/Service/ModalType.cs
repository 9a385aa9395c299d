/*
 * Gives each modal window a fixed number and a name that doubles as its template's address, so a
 * renamed value needs its template renamed too. The numbers are written out, so a value can be
 * added or moved without shifting the others. They have gaps, such as 6 to 8 and 29 to 38.
 */
namespace MyUI;

/// <summary>The modals; a value's name is the address of its template. Reserved names have no window.</summary>
public enum ModalType
{
    /// <summary>
    /// Zero is also the default of the enum, so a ModalType that was never set names this modal.
    /// </summary>
    modal_campaign_result = 0,
    modal_show_rewards = 1,
    modal_confirm = 2,
    modal_pause = 3,
    /// <summary>
    /// Keeps its name and number taken, so a new modal needs a different value.
    /// </summary>
    modal_save_load = 4, // reserved
    modal_dungeon_select_level = 5,
    modal_setting = 9,
    modal_card_detail = 10, // reserved
    modal_card_total_buffs = 11,
    modal_card_rate = 12,
    modal_suggest_gem = 13,
    modal_suggest_key = 14,
    modal_first_purchase = 15,
    modal_cheat = 17,
    modal_check_internet_connection = 20,
    modal_ball_total_buffs = 21,
    modal_ball_rate = 22,
    modal_booster = 23,
    modal_daily_quest = 24,
    modal_daily_checkin = 25,
    modal_in_app_review = 26,
    modal_gem_dungeon_result = 27,
    modal_timeline_detail = 28,
    modal_suggest_x2_permanent = 39, // reserved
    modal_preview_card = 40,
    modal_preview_ball = 41,
    modal_ball_first_sale = 42, // reserved
    modal_card_first_sale = 43, // reserved
    modal_win_age = 44,
    modal_ad_saving = 45,
    modal_card_blind_bag = 46,
    modal_ball_blind_bag = 47,
    modal_win_age_reward = 48,
    modal_remove_ads_sale = 49,
    modal_diary = 50,
    modal_choice_chest_card = 51,
    modal_choice_chest_ball = 52,
    modal_preview_choice_chest_card = 53,
    modal_preview_choice_chest_ball = 54,
    modal_special_offer = 55,
    modal_piggy_bank = 56,
    modal_piggy_bank_guild = 57,
    modal_vip_pack = 58,
    modal_starter_pack = 59,
    modal_preview_mimic_chest_card = 60,
    modal_preview_mimic_chest_ball = 61,
    modal_mimic_card_chest = 62,
    modal_mimic_ball_chest = 63,
    modal_save_failed = 64,
    /// <summary>
    /// The highest number here; a member added after it without a number would become 66.
    /// </summary>
    modal_save_damaged = 65,
}
