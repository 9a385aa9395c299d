using Campaign;
using Gameplay;
using Tutorial;

namespace Wildmarch.Playtest;

/// <summary>
/// A new player who taps nothing in the menus but what a hand points at, and the way out of a popup that has none.
/// </summary>
public sealed class Newcomer(GameDriver game)
{
    private const int MostPopups = 20;
    private const int MostHands = 10;
    private const float LongestRun = 150;

    /// <summary>Longer than the slowest hand takes to appear.</summary>
    private const float Patience = 1.5f;

    private readonly MenuWalker _menus = new(game);

    /// <summary>Plays the first run, which pays for the first upgrade.</summary>
    public void PlayFirstRun()
    {
        var run = (CampaignRunManager)ManagerModeBase.instance!;
        game.StartRun();
        new Pilot(game, new TrackReader(run).ChooseX).FlyUntil(() => run.IsFinished, LongestRun);
        game.WaitFor<Modal>();
        _menus.ReturnToMainMenu(followsHands: false);
    }

    /// <summary>Starts a run and has it clear the age at once.</summary>
    public void ClearAge()
    {
        _menus.ReturnToMainMenu(followsHands: false);
        game.StartRun();
        PlayerService.CampaignService.OnWinBattle();
        game.Await(GameplayController.Instance.OpenGameplayMode(GameplayMode.campaign));
    }

    /// <summary>Closes popups until a hand can be followed; none when no hand shows.</summary>
    public TutorialHand? WaitForHand()
    {
        for (var popups = 0; popups < MostPopups; popups++)
        {
            game.Run(Patience);
            game.Settle();
            if (game.ReachableHands.LastOrDefault() is { } hand)
                return hand;
            if (!_menus.ClosePopup())
                break;
        }

        return null;
    }

    /// <summary>Taps under the frontmost hand, and gives the window that it was in.</summary>
    public string FollowHand()
    {
        var hand = WaitForHand() ?? throw new PlaytestException("No hand shows the way.");
        var window = hand.Object.GetInParents<Window>()!.ResourceKey;
        game.Tap(GameDriver.TipOf(hand));
        return window;
    }

    public void FollowAllHands()
    {
        for (var taps = 0; taps < MostHands && WaitForHand() is not null; taps++)
            FollowHand();
    }
}
