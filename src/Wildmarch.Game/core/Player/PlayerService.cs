using Campaign;
using Dungeon;
using Effect;

namespace Player;

/// <summary>The hub through which the game reaches its feature services; each is created on first use.</summary>
public static class PlayerService
{
    private static readonly PerLaunch<Dictionary<Type, object>> s_services = new(() => []);
    private static readonly PerLaunch<bool> s_isCheating = new(() => false);

    public static MoneyService MoneyService => Get<MoneyService>();
    public static SettingService SettingService => Get<SettingService>();
    public static CampaignService CampaignService => Get<CampaignService>();
    public static DungeonService DungeonService => Get<DungeonService>();
    public static EffectService EffectService => Get<EffectService>();

    public static IEnumerable<PlayerServiceBase> AllServices => s_services.Value.Values.OfType<PlayerServiceBase>();

    public static bool IsCheating => s_isCheating.Value;

    public static void ChangeCheatStatus()
    {
        s_isCheating.Value = !IsCheating;
        MessageExtension.Pub(null, MessageId.cheat_status_change);
    }

    private static T Get<T>() where T : class, new() =>
        (T)(s_services.Value.GetValueOrDefault(typeof(T)) ?? (s_services.Value[typeof(T)] = new T()));
}
