using Campaign;

namespace Wildmarch.Playtest;

/// <summary>What must hold whatever the player does, although the game would log no error if it did not.</summary>
internal static class Soundness
{
    public static void Check(GameDriver game)
    {
        game.CheckTexts();
        if (FindFault(game) is { } fault)
            throw new PlaytestException($"{fault} Open: {game.OpenWindowKeys}");
    }

    /// <summary>A record that is written in a form that cannot be read back passes for damage, which is only a warning.</summary>
    public static void CheckSaves(GameDriver game)
    {
        if (Directory.GetFiles(game.DataDirectory, "*.damaged-*", SearchOption.AllDirectories) is [var file, ..])
            throw new PlaytestException($"The game could not read back what it had saved: {Path.GetFileName(file)}");
    }

    private static string? FindFault(GameDriver game)
    {
        if (Enum.GetValues<MoneyType>().Any(money => PlayerService.MoneyService.GetMoney(money) < BigNumber.Zero))
            return "A balance has fallen below nothing.";
        if (LayerManager.Layers.Any(layer => layer.IsInTransition))
            return null;

        var modals = game.Windows.OfType<Modal>().ToList();
        if (modals.Where(modal => modal is not ModalShowRewards).CountBy(modal => modal.ResourceKey).Any(kind => kind.Value > 1))
            return "A modal is open twice.";
        var isPaused = modals.Exists(modal => modal is PausingModal);
        if (!isPaused && GameTime.Scale == 0)
            return "Time stands still for no reason.";
        if (isPaused && GameTime.Scale != 0 && game.IsInRun)
            return "A run goes on under a modal that should stop it.";
        if (game.IsInRun && game.FindWindow<ActivityMainMenu>() is not null)
            return "The menu's bar lies over a run.";
        return null;
    }
}
