using Campaign;
using Collectible;

namespace Wildmarch.Playtest;

// The way to the balls and cards.
public sealed partial class GameDriver
{
    /// <summary>The service of the balls or of the cards.</summary>
    public static ICollectibleService ServiceOf(ResourceType kind) =>
        kind == ResourceType.ball ? PlayerService.BallService : PlayerService.CardService;

    /// <summary>Taps from the main menu to the screen of the balls or of the cards, and lets it come to rest.</summary>
    public CollectionScreen OpenCollection(ResourceType kind)
    {
        if (FindWindow<ActivityUpgradeFunctions>() is null)
            Tap(WaitFor<ActivityMainMenu>().upgradeFunctionBtn);
        var tabs = WaitFor<ActivityUpgradeFunctions>();
        Tap(kind == ResourceType.ball ? tabs.ballBtn : tabs.cardBtn);
        Run(1.6f);
        return WaitFor<CollectionScreen>();
    }

    /// <summary>Grants the keys for that many draws and spends them.</summary>
    public static void Summon(ICollectibleService service, int draws)
    {
        ResourceService.AddMoney(service.Kind.Key, new BigNumber(draws));
        for (var drawn = 0; drawn < draws; drawn += CollectibleConstant.MAX_CARD_SUMMON_ONE_TIME)
            service.SummonByKey();
    }

    /// <summary>Grants two choice chests of a rarity and five epic mimics.</summary>
    public static void GrantChests(ICollectibleService service, RarityType choice)
    {
        ResourceService.Add(new ResourceItem(service.Kind.ChoiceChest.Resource, (int)choice, 2));
        ResourceService.Add(new ResourceItem(service.Kind.MimicChest.Resource, (int)RarityType.epic, 5));
    }
}
