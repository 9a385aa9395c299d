/*
 * Shows the packs, mostly from one well-filled account that Stock prepares. Stock unlocks the
 * packs, makes purchases and savings, lets a day pass and returns the main menu, whose buttons the
 * shots tap. What a shot does before it calls Stock is thus already part of the state when the
 * menu is reached, while packs-menu changes the piggy bank later and reopens the menu.
 */
using Booster;
using Campaign;
using PiggyBank;
using StarterPack;

namespace Wildmarch.Playtest;

/// <summary>The boosters, the piggy bank, the savings, and the VIP and starter packs.</summary>
internal sealed class PackShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("packs-menu", game =>
        {
            Stock(game);
            PlayerService.PiggyBankService.CheatSavingGem(40);
            PlayerService.PiggyBankService.OnSavingGem();
            game.ReopenMainMenu();
            game.Run(0.3f);
        }),
        new("packs-boosters", game =>
        {
            PlayerService.BoosterService.OnReceiveBooster(2);
            // With the day that Stock adds, about 25 hours lie between receiving the boosters and
            // opening their window.
            game.PassTime(TimeSpan.FromHours(1));
            game.Tap(Stock(game).booster);
            game.Tap(game.WaitFor<ModalBooster>().listBoosterElement[0].receiveFreeBtn);
        }),
        new("packs-boosters-automatic", game =>
        {
            // Goes without Stock, so this account has no packs unlocked by it.
            var menu = game.ReachAge(timeline: 2, age: 1);
            PlayerService.BoosterService.OnUnlockAutoBooster();
            game.Tap(menu.booster);
        }),
        new("packs-piggy", game => game.Tap(Stock(game).piggyBtn)),
        new("packs-piggy-guide", game =>
        {
            game.Tap(Stock(game).piggyBtn);
            game.Tap(game.WaitFor<ModalPiggyBank>().inforBtn);
        }),
        new("packs-vip", game => game.Tap(Stock(game).vipPackBtn)),
        new("packs-savings", game => game.Tap(Stock(game).forceAdSavingBtn)),
        new("packs-savings-late", game =>
        {
            // Stock later calls OnCheatWatchInter with 12, so the order is 40, two claims, then
            // 12.
            PlayerService.ForceAdSavingService.OnCheatWatchInter(40);
            PlayerService.ForceAdSavingService.OnClaim();
            PlayerService.ForceAdSavingService.OnClaim();
            game.Tap(Stock(game).forceAdSavingBtn);
        }),
        Starter("scout", tab: 0),
        Starter("ranger", tab: 1),
        Starter("champion", tab: 2),
    ];

    private static ScreenMainMenu Stock(GameDriver game)
    {
        game.UnlockAllPacks();
        var piggy = PlayerService.PiggyBankService;
        piggy.OnClaimBonusRewards(1);
        piggy.CheatSavingGem(100);
        piggy.OnPurchasePiggyBank();
        // Comes after the purchase, so the bank has been bought once and has savings made since
        // then.
        piggy.CheatSavingGem(132);
        PlayerService.ForceAdSavingService.OnCheatWatchInter(12);
        PlayerService.StarterPackService.OnPurchaseStarterPack("starter_scout");
        PlayerService.StarterPackService.OnClaimDailyReward("starter_scout", 1);
        // The day passes after the first daily reward is claimed, so the menu shows the starter
        // pack on a later day.
        game.PassTime(TimeSpan.FromDays(1));
        game.Run(3);
        return game.ReachAge(timeline: 3, age: 2, level: 7);
    }

    /// <summary>
    /// The tab number alone picks the pack; the name only labels the shot, so the two must be kept
    /// in step.
    /// </summary>
    private static Shot Starter(string name, int tab) => new($"packs-starter-{name}", game =>
    {
        game.Tap(Stock(game).starterPackBtn);
        game.Tap(game.WaitFor<ModalStarterPack>().tabButtons[tab].clickBtn);
    });
}
