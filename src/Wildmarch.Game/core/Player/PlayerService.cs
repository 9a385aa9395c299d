using Ads;
using Ball;
using Booster;
using Campaign;
using Card;
using DailyCheckin;
using DailyQuest;
using Diary;
using Dungeon;
using Effect;
using ForceAdsSaving;
using InAppReview;
using PiggyBank;
using Shop;
using StarterPack;
using Tutorial;
using VipPack;

namespace Player;

/// <summary>
/// The hub through which the game reaches its feature services. Its first use creates the persistent ones, in order.
/// </summary>
public static class PlayerService
{
    private static readonly PerLaunch<Hub> s_hub = new(() => new Hub());

    // Created at the hub's first use, in the order of StartServices.
    public static AuthService AuthService => Get<AuthService>();
    public static AdsService AdsService => Get<AdsService>();
    public static MoneyService MoneyService => Get<MoneyService>();
    public static TutorialService TutorialService => Get<TutorialService>();
    public static ShopService ShopService => Get<ShopService>();
    public static SettingService SettingService => Get<SettingService>();
    public static BallService BallService => Get<BallService>();
    public static CardService CardService => Get<CardService>();
    public static BoosterService BoosterService => Get<BoosterService>();
    public static DailyQuestService DailyQuestService => Get<DailyQuestService>();
    public static DailyCheckinService DailyCheckinService => Get<DailyCheckinService>();
    public static ForceAdSavingService ForceAdSavingService => Get<ForceAdSavingService>();
    public static InAppReviewService InAppReviewService => Get<InAppReviewService>();
    public static DiaryQuestService DiaryService => Get<DiaryQuestService>();
    public static PiggyBankService PiggyBankService => Get<PiggyBankService>();
    public static VipPackService VipPackService => Get<VipPackService>();
    public static StarterPackService StarterPackService => Get<StarterPackService>();

    // Created at their own first use.
    public static CampaignService CampaignService => Get<CampaignService>();
    public static DungeonService DungeonService => Get<DungeonService>();
    public static EffectService EffectService => Get<EffectService>();

    /// <summary>The persistent services, in the order in which their construction finished.</summary>
    public static IReadOnlyList<PlayerServiceBase> AllServices => Started.Persistent;

    public static bool IsCheating => Started.IsCheating;

    private static Hub Started
    {
        get
        {
            var hub = s_hub.Value;
            if (!hub.HasStarted)
            {
                hub.HasStarted = true;
                StartServices();
            }

            return hub;
        }
    }

    public static void ChangeCheatStatus()
    {
        Started.IsCheating = !IsCheating;
        MessageExtension.Pub(null, MessageId.cheat_status_change);
    }

    /// <summary>
    /// Lets a request that arrives during a service's own construction find that very service instead of building a second one.
    /// Its record loads on demand, so reading progress from it is safe by then.
    /// </summary>
    internal static void NoteConstruction(PlayerServiceBase service) => s_hub.Value.Services.TryAdd(service.GetType(), service);

    private static void StartServices()
    {
        _ = AuthService;
        _ = AdsService;
        _ = MoneyService;
        _ = TutorialService;
        _ = ShopService;
        _ = SettingService;
        _ = BallService;
        _ = CardService;
        _ = BoosterService;
        _ = DailyQuestService;
        _ = DailyCheckinService;
        _ = ForceAdSavingService;
        _ = InAppReviewService;
        _ = DiaryService;
        _ = PiggyBankService;
        _ = VipPackService;
        _ = StarterPackService;
    }

    private static T Get<T>() where T : class, new()
    {
        var hub = Started;
        if (hub.Services.TryGetValue(typeof(T), out var known))
            return (T)known;

        var service = new T();
        hub.Services[typeof(T)] = service;
        if (service is PlayerServiceBase persistent)
            hub.Persistent.Add(persistent);
        return service;
    }

    /// <summary>The services of one launch.</summary>
    private sealed class Hub
    {
        public Dictionary<Type, object> Services { get; } = [];
        public List<PlayerServiceBase> Persistent { get; } = [];
        public bool HasStarted { get; set; }
        public bool IsCheating { get; set; }
    }
}
