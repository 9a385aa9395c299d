using System.Text.Json.Serialization;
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

/// <summary>
/// The saved form of every record, written at build time. A new record type needs its line here; a new member of a record needs
/// nothing.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(PlayerAdsCollection))]
[JsonSerializable(typeof(PlayerAuthCollection))]
[JsonSerializable(typeof(PlayerBallCollection))]
[JsonSerializable(typeof(PlayerBoosterCollection))]
[JsonSerializable(typeof(PlayerCampaignCollection))]
[JsonSerializable(typeof(PlayerCardCollection))]
[JsonSerializable(typeof(PlayerDailyCheckinCollection))]
[JsonSerializable(typeof(PlayerDailyQuestCollection))]
[JsonSerializable(typeof(PlayerDiaryCollection))]
[JsonSerializable(typeof(PlayerDungeonCollection))]
[JsonSerializable(typeof(PlayerForceAdSavingCollection))]
[JsonSerializable(typeof(PlayerInAppReviewCollection))]
[JsonSerializable(typeof(PlayerMoneyCollection))]
[JsonSerializable(typeof(PlayerPiggyBankCollection))]
[JsonSerializable(typeof(PlayerSettingCollection))]
[JsonSerializable(typeof(PlayerShopCollection))]
[JsonSerializable(typeof(PlayerStarterPackCollection))]
[JsonSerializable(typeof(PlayerTutorialCollection))]
[JsonSerializable(typeof(PlayerVipPackCollection))]
public sealed partial class PlayerRecordJson : JsonSerializerContext;
