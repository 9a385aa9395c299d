using System.Runtime.InteropServices;
using Wildmarch.Content;
using Wildmarch.Engine;
using Wildmarch.Engine.Audio;

namespace Wildmarch.Desktop;

/// <summary>Runs the game in a window until the player closes it.</summary>
internal static class DesktopGame
{
    /// <summary>Gives the program's exit code.</summary>
    public static int Play(string dataDirectory, bool isDeveloper)
    {
        var warmUp = new WarmUp();
        var icon = new AppIcon();

        // The window comes first, so that nothing is written where there is no display.
        using var window = new GameWindow();
        warmUp.Finish();
        using var log = new FileLog(Path.Combine(dataDirectory, "logs"));
        AppDomain.CurrentDomain.UnhandledException += (_, fault) => log.WriteLast(fault.ExceptionObject as Exception);
        using var game = WildmarchGame.Launch(new LaunchOptions
        {
            DataDirectory = dataDirectory,
            Clock = new SystemClock(),
            Seed = Environment.TickCount,
            LogSink = log,
            IsDeveloper = isDeveloper,
        });
        Log.Info($"Wildmarch {GameHost.Version} started on {window.Description}.");
        using var audio = AudioOutput.Open(GameHost.Service<AudioMixer>());
        window.SetIcon(icon.WaitForPixels(), AppIcon.Side);

        var exitCode = RunFrames(game, window, audio);
        Log.Info($"Ended with code {exitCode}.");
        if (exitCode != 0)
            Refusal.Tell(log.LastError ?? "The game had to stop.");
        return exitCode;
    }

    private static int RunFrames(GameHost game, GameWindow window, AudioOutput? audio)
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, GameWindow.AskToClose);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, GameWindow.AskToClose);
        var pacer = new FramePacer();
        while (game.ExitCode is null)
        {
            // As a phone does with a game in the background, no frame runs while the window is away: the game stands still.
            if (window.IsPutAway)
            {
                Log.Info("The window is put away; the game stands still until it is back.");
                window.WaitWhilePutAway(game);
                pacer.Restart();
                if (game.ExitCode is null)
                    Log.Info("The window is back; the game goes on.");
            }

            var seconds = pacer.WaitForNextFrame(game.Display.TargetFrameRate);
            window.DeliverEvents(game);
            game.Step(seconds);
            audio?.TopUp();
            window.Show(game);
        }

        return game.ExitCode.Value;
    }
}
