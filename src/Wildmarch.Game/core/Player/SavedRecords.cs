using Ads;
using Ball;
using Booster;
using Campaign;
using Card;
using DailyCheckin;
using DailyQuest;
using Diary;
using Dungeon;
using ForceAdsSaving;
using InAppReview;
using PiggyBank;
using Shop;
using StarterPack;
using Tutorial;
using VipPack;

namespace Player;

/// <summary>The type of the record that is saved under each collection name. The reserved names have none.</summary>
public static class SavedRecords
{
    public static IReadOnlyDictionary<PlayerCollectionName, Type> TypeOf { get; } = new Dictionary<PlayerCollectionName, Type>
    {
        [PlayerCollectionName.player_auth] = typeof(PlayerAuthCollection),
        [PlayerCollectionName.player_money] = typeof(PlayerMoneyCollection),
        [PlayerCollectionName.player_campaign] = typeof(PlayerCampaignCollection),
        [PlayerCollectionName.player_ads] = typeof(PlayerAdsCollection),
        [PlayerCollectionName.player_card] = typeof(PlayerCardCollection),
        [PlayerCollectionName.player_dungeon] = typeof(PlayerDungeonCollection),
        [PlayerCollectionName.player_tutorial] = typeof(PlayerTutorialCollection),
        [PlayerCollectionName.player_shop] = typeof(PlayerShopCollection),
        [PlayerCollectionName.player_setting] = typeof(PlayerSettingCollection),
        [PlayerCollectionName.player_booster] = typeof(PlayerBoosterCollection),
        [PlayerCollectionName.player_daily_quest] = typeof(PlayerDailyQuestCollection),
        [PlayerCollectionName.player_ball] = typeof(PlayerBallCollection),
        [PlayerCollectionName.player_daily_checkin] = typeof(PlayerDailyCheckinCollection),
        [PlayerCollectionName.player_force_ads_saving] = typeof(PlayerForceAdSavingCollection),
        [PlayerCollectionName.player_in_app_review] = typeof(PlayerInAppReviewCollection),
        [PlayerCollectionName.player_diary] = typeof(PlayerDiaryCollection),
        [PlayerCollectionName.player_piggy] = typeof(PlayerPiggyBankCollection),
        [PlayerCollectionName.player_vip_pack] = typeof(PlayerVipPackCollection),
        [PlayerCollectionName.player_starter_pack] = typeof(PlayerStarterPackCollection),
    };

    /// <summary>
    /// What a record read from a file holds that the game never writes, which makes the file damaged; nothing when it holds
    /// nothing of the kind. The campaign must stand where its tables go, and no amount of money may be below zero.
    /// </summary>
    public static string? DamageIn(object record) => record switch
    {
        PlayerCampaignCollection campaign when campaign.Level < CampaignConstant.LEVEL_DEFAULT
            || !LoadResourceService.LoadCsv<CampaignConfigData>().HasAge(campaign.Timeline, campaign.Age) =>
            $"The campaign stands at timeline {campaign.Timeline}, age {campaign.Age}, level {campaign.Level}, where it does not go.",
        PlayerCampaignCollection campaign when IsBelowZero(campaign.UnpaidRunGold) => "The gold of the last run is below zero.",
        PlayerMoneyCollection money when money.Moneys.Values.FirstOrDefault(balance => IsBelowZero(balance.Value)) is { } below =>
            $"The {below.MoneyType} balance is below zero.",
        _ => null,
    };

    private static bool IsBelowZero(BigNumber amount) => amount.GetValueInDouble() < 0;
}
