using Campaign;
using Shop;
using Unlocker;

namespace Wildmarch.Playtest;

// Short cuts into the shop.
public sealed partial class GameDriver
{
    /// <summary>Moves the campaign to an age and taps the way to the shop.</summary>
    public ScreenShop OpenShop(int timeline, int age)
    {
        ReachAge(timeline, age, level: 10);
        Tap(WaitFor<ActivityMainMenu>().shopBtn.clickBtn);
        Run(0.6f);
        return WaitFor<ScreenShop>();
    }

    /// <summary>Activates every pack that waits for a condition, as if it had been met.</summary>
    public void UnlockAllPacks(Func<ShopIAPCsv, bool>? which = null)
    {
        foreach (var row in LoadResourceService.LoadCsv<ShopConfigData>().GetPacksHaveUnlocker().Where(which ?? (_ => true)))
        {
            UnlockerService.Instance.RegisterUnlocker(
                UnlockerRegister.shop_unlocker, row.gameProductId, [new() { unlockerType = UnlockerType.pass_full_level_x }],
                PlayerService.ShopService.OnPackUnlocked);
        }
    }
}
