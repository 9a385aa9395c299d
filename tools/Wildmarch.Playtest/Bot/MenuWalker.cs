using Campaign;
using Dungeon;
using Gameplay;
using InAppReview;
using Wildmarch.Content;

namespace Wildmarch.Playtest;

/// <summary>Finds the way back to the main menu through whatever is open, tapping where a tutorial's hand points.</summary>
public sealed class MenuWalker(GameDriver game)
{
    private const int MostSteps = 80;

    /// <summary>Long enough for the next popup of a chain to open and for a hand to appear.</summary>
    private const float Pause = 0.4f;

    /// <summary>The dungeon screen is slow to show its hand.</summary>
    private const float LongPause = 1.2f;

    private const float LongestDungeonRun = 60;

    private static readonly Vector2 s_backdrop = new(12, Display.Height - 12);

    private readonly HashSet<string> _followed = [];

    /// <summary>Leaves the main menu on top, with nothing over it.</summary>
    public void ReturnToMainMenu(bool followsHands)
    {
        _followed.Clear();
        Walk(() => (followsHands && FollowHand()) || ClosePopup() || LeaveScreen());
    }

    /// <summary>Closes advertisements and modals until a screen is on top.</summary>
    public void ClosePopups() => Walk(ClosePopup);

    private void Walk(Func<bool> takeStep)
    {
        for (var steps = 0; steps < MostSteps; steps++)
        {
            game.Run(game.FindWindow<ScreenDungeon>() is null ? Pause : LongPause);
            game.Settle();
            if (WaitOutAdvertisement() || takeStep())
                continue;
            return;
        }

        throw new PlaytestException(
            $"No way leads out of: {string.Join(", ", game.Windows.Select(window => window.ResourceKey))}");
    }

    private bool WaitOutAdvertisement()
    {
        if (!Scene.FindAll<HouseCard>().Exists(card => !card.showing.IsClosed))
            return false;
        game.WatchAd();
        return true;
    }

    // A hand may stay on a control that the player cannot afford, so each is followed once.
    private bool FollowHand()
    {
        foreach (var point in game.ReachableHands.Select(GameDriver.TipOf))
        {
            if (!_followed.Add($"{Canvas.Current?.ControlAt(point)?.Object}"))
                continue;
            game.Tap(point);
            return true;
        }

        return false;
    }

    /// <summary>Takes one step towards closing the top modal; false when there is none.</summary>
    internal bool ClosePopup()
    {
        switch (game.FindWindow<Modal>())
        {
            case null:
                return false;
            case ModalWinAgeReward chest:
                game.Tap(chest.controlBtn);
                break;
            case ModalInAppReview prompt:
                game.Tap(prompt.laterBtn);
                break;
            case var modal when FindCloseButton(modal) is { } point:
                game.Tap(point);
                break;
            default:
                game.Tap(s_backdrop);
                break;
        }

        return true;
    }

    private Vector2? FindCloseButton(Modal modal)
    {
        var close = modal.GetType().GetField("closeBtn")?.GetValue(modal) as Button
            ?? modal.Object.GetAllInChildren<Button>().Find(button => button.Object.Name == "close");
        return close is { IsListening: true } ? game.FindOpenPoint(close) : null;
    }

    private bool LeaveScreen()
    {
        switch (game.FindWindow<Screen>())
        {
            case ScreenMainMenu when game.FindWindow<ActivityUpgradeFunctions>() is null:
                return false;
            case ScreenDungeonGem when ManagerModeBase.instance is ManagerModeDungeonGem run:
                game.StartRun();
                new Pilot(game, new DungeonReader(run).ChooseX).FlyUntil(() => run.IsFinished, LongestDungeonRun);
                game.WaitFor<ModalGemDungeonResult>();
                break;
            default:
                if (game.FindWindow<ActivityMainMenu>() is { } bar)
                    game.Tap(bar.mainBtn);
                break;
        }

        return true;
    }
}
