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
}
