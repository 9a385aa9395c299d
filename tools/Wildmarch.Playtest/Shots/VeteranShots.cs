/*
 * Stages the menu, shop, runs and collection windows as a player near the end of the campaign
 * would see them. Each shot goes through Retire, which sets the age, the upgrades, the purses and
 * the menu buttons. Collection shots first pass through Open, which summons and enhances items
 * before retiring, while run shots open a level afterwards and let a Pilot steer.
 */
using Campaign;
using Collectible;

namespace Wildmarch.Playtest;

/// <summary>The windows whose numbers grow, with the longest that the game reaches.</summary>
internal sealed class VeteranShots : IShotSet
{
    private const int Draws = 6000;

    public IEnumerable<Shot> Shots =>
    [
        new("veteran-menu", game => Retire(game)),
        Run("veteran-run", level: 387, seconds: 14),
        Run("veteran-run-special", level: 390, seconds: 12),
        new("veteran-shop", game =>
        {
            Retire(game);
            game.Tap(game.WaitFor<ActivityMainMenu>().shopBtn.clickBtn);
            game.Run(0.6f);
        }),
        .. Collection(ResourceType.ball),
        .. Collection(ResourceType.card),
    ];

    private static Shot Run(string name, int level, float seconds) => new(name, game =>
    {
        Retire(game, level);
        var run = game.OpenLevel();
        game.StartRun();
        new Pilot(game, new TrackReader(run).ChooseX).FlyFor(seconds);
    });

    private static IEnumerable<Shot> Collection(ResourceType kind) =>
    [
        new($"veteran-{kind}s", game => Open(game, kind)),
        new($"veteran-{kind}-buffs", game => game.Tap(Open(game, kind).summons.infoBtn)),
        new($"veteran-{kind}-odds", game => game.Tap(Open(game, kind).summons.rateBtn)),
    ];

    /// <summary>
    /// The summaries of three shots share this path: draw 6000 times, pay in the resource's own
    /// money, enhance, then retire. It returns the opened screen, so a caller can tap one of its
    /// buttons.
    /// </summary>
    private static CollectionScreen Open(GameDriver game, ResourceType kind)
    {
        var service = GameDriver.ServiceOf(kind);
        GameDriver.Summon(service, Draws);
        ResourceService.AddMoney(service.Kind.Key, new BigNumber(880));
        foreach (var item in service.GetOwnedSorted())
        {
            // The loop has no count of its own; it stops at the first Enhance that does not
            // succeed, then moves to the next item.
            while (service.Enhance(item.Id).IsSuccess)
            {
            }
        }

        Retire(game);
        return game.OpenCollection(kind);
    }

    /// <summary>The last age with every upgrade at its highest, every button of the menu showing and full purses.</summary>
    private static void Retire(GameDriver game, int level = 388)
    {
        game.UnlockAllPacks();
        game.ReachAge(timeline: 15, age: 5, level);
        var campaign = PlayerService.CampaignService;
        foreach (var upgrade in Enum.GetValues<CampaignUpgradeType>())
        {
            // The purse is refilled before each attempt, so the price of earlier levels never adds
            // up, and the loop ends when an upgrade is refused despite a full purse.
            do
                PlayerService.MoneyService.SetMoney(MoneyType.gold, new BigNumber(888_880_000_000f));
            while (campaign.OnEnhanceCampaignUpgrade(upgrade).IsSuccess);
        }

        PlayerService.MoneyService.SetMoney(MoneyType.gem, new BigNumber(888_880));
        var menu = game.ReopenMainMenu();
        // Inactive buttons must be included, since the hidden ones are those to switch on. Only
        // the siblings of vipPackBtn and forceAdSavingBtn itself are touched.
        foreach (var button in menu.Object.GetAllInChildren<ButtonExtent>(includeInactive: true))
        {
            if (button.Transform.Parent == menu.vipPackBtn.Transform.Parent || button == menu.forceAdSavingBtn)
                button.SetActive(true);
        }

        menu.ballSpawnAdBtn.InitData(21);
        menu.ballSpawnAdBtn.SetActive(true);
        game.Run(1);
    }
}
