using Wildmarch.Content;
using Wildmarch.Services.Ads;

namespace Wildmarch.Playtest;

// Sitting through advertisements, or skipping them.
public sealed partial class GameDriver
{
    /// <summary>The network of this launch.</summary>
    public LocalAdNetwork AdNetwork => (LocalAdNetwork)GameHost.Service<IAdNetwork>();

    /// <summary>Sits through the advertisement on screen, closes it, and plays on until the game has answered.</summary>
    public void WatchAd()
    {
        var card = CardOnScreen();
        RunUntil(() => card.doneBtn.Object.IsActive, what: "the advertisement to run out");
        Leave(card, card.doneBtn);
    }

    /// <summary>Closes the advertisement on screen before its reward is earned.</summary>
    public void SkipAd()
    {
        var card = CardOnScreen();
        Leave(card, card.closeBtn);
    }

    private static HouseCard CardOnScreen() =>
        Scene.FindAll<HouseCard>().Find(card => !card.showing.IsClosed)
            ?? throw new PlaytestException("No advertisement is showing.");

    private void Leave(HouseCard card, Button button)
    {
        Tap(button);
        RunUntil(() => card.Object.IsDestroyed, what: "the advertisement to close");
        Settle();
    }
}
