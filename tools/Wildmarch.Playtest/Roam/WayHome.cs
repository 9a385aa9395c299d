using Campaign;
using Gameplay;

namespace Wildmarch.Playtest;

/// <summary>Taps its way from anywhere to a main menu that works, knowing nothing of the windows on the way.</summary>
internal sealed class WayHome(GameDriver game, ControlPicker controls, RoamJournal journal)
{
    /// <summary>Enough to sit out the longest run, and the windows after it.</summary>
    private const float LongestWalk = 300;

    private const float Pause = 0.4f;

    public void Walk()
    {
        var end = game.SecondsPlayed + LongestWalk;
        for (game.Run(Pause); !IsHome(); game.Run(Pause))
        {
            if (game.SecondsPlayed > end)
                throw new PlaytestException($"No way leads back to the main menu from: {game.OpenWindowKeys}");
            if (controls.Pick(wantsToLeave: true) is not var (control, point))
                continue;
            journal.Note($"homewards, tap {control.Object}");
            game.Tap(point);
        }

        if (FindFault() is { } fault)
            throw new PlaytestException($"The main menu is back, but {fault}.");
    }

    private bool IsHome() =>
        !LayerManager.Layers.Any(layer => layer.IsInTransition)
        && game.FindWindow<ScreenMainMenu>() is { } menu && game.FindOpenPoint(menu.tapToStartBtn) is not null;

    private string? FindFault() =>
        game.FindWindow<ActivityMainMenu>() is null ? "its bottom bar is not"
        : ManagerModeBase.instance is not CampaignRunManager { IsFinished: false } ? "no level waits behind it"
        : null;
}
