using System.Diagnostics;
using Wildmarch.Desktop;

namespace Wildmarch.Playtest;

/// <summary>The game on a screen, launched as the program launches it, with the loading screen played in real time.</summary>
internal sealed class TimedLaunch : IDisposable
{
    /// <param name="save">The data folder; none for a new player.</param>
    public TimedLaunch(string? save, float density = GameDriver.DefaultScale)
    {
        var warmUp = new WarmUp();
        Screen = new BenchScreen(density);
        Screen.Upload();
        warmUp.Finish();
        Game = new GameDriver(dataDirectory: save, playsStartUp: false);
        Screen.Show(Game);
        SecondsToFirstFrame = SecondsSinceStart();
        for (var last = SecondsToFirstFrame; Game.FindWindow<ActivityStartGame>() is not null;)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, last + GameDriver.FrameTime - SecondsSinceStart())));
            var now = SecondsSinceStart();
            Screen.Show(Game, (float)(now - last));
            last = now;
        }

        SecondsToMenu = SecondsSinceStart();
    }

    public GameDriver Game { get; }
    public BenchScreen Screen { get; }

    /// <summary>Counted from the start of the process, as is <see cref="SecondsToMenu"/>.</summary>
    public double SecondsToFirstFrame { get; }

    public double SecondsToMenu { get; }

    /// <summary>Gives the cost of preparing some frames.</summary>
    public FrameCosts Play(int frames) => PlayUntil(() => frames-- == 0);

    /// <inheritdoc cref="Play"/>
    public FrameCosts PlayUntil(Func<bool> isDone)
    {
        var costs = new FrameCosts();
        while (!isDone())
            costs.Add(() => Screen.Prepare(Game));
        return costs;
    }

    /// <summary>The milliseconds that a change takes, plus the longest frame after it, which rasterises the new art.</summary>
    public double Time(Action change)
    {
        var costs = new FrameCosts();
        costs.Add(change);
        return costs.WorstMilliseconds + Play(30).WorstMilliseconds;
    }

    /// <summary>Closes the offers and reminders that the main menu brings up one after another.</summary>
    public void ClosePopups()
    {
        for (Play(30); Game.FindWindow<Modal>() is not null; Play(30))
            UIService.CloseModal(playAnim: false);
    }

    public void Dispose()
    {
        Game.Dispose();
        Screen.Dispose();
    }

    private static double SecondsSinceStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalSeconds;
    }
}
