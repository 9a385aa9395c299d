namespace Notification;

/// <summary>The kinds of badge; each is also the bus scope under which its state is announced.</summary>
public enum NotificationType
{
    none = 0,
    card_can_enhance = 1,
    ball_can_enhance = 2,
    booster_gem_bonus_claimable = 3,
    daily_quest_claimable = 4,
    daily_check_in_claimable = 5,
    shop_gem_ads_can_watch = 6,
    first_purchase_can_receive = 7,
    can_claim_force_ad_saving = 8,
    diary_quest_claimable = 9,
    choice_chest_card_can_use = 10,
    choice_chest_ball_can_use = 11,
    piggy_bank_notice = 12,
    mimic_chest_card_can_use = 13,
    mimic_chest_ball_can_use = 14,
    starter_pack_can_claim = 15,
}
