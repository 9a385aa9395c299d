/*
 * Measures three stretches around the battle and yields them as figures with a limit each. Every
 * stretch builds its own GameDriver, so no game state passes between them. Launch and Runs do all
 * their work when called, whereas Menu is an iterator that measures as the caller enumerates and
 * disposes its game when the enumeration ends. Launch counts from the start of the process, so
 * whatever runs before it in the same process adds to its figures.
 */
using System.Diagnostics;
using Campaign;
using Gameplay;

namespace Wildmarch.Playtest;

/// <summary>The figures of what lies around the battle: the launch, the menu, and a long evening of runs.</summary>
internal static class SessionBench
{
    private const int WarmUpRuns = 10;
    private const int MeasuredRuns = 100;
    /// <summary>
    /// Timeout for one run, in seconds of game time, handed to the pilot.
    /// </summary>
    private const float LongestRun = 180;
    private const double Megabyte = 1024 * 1024;

    /// <summary>The modals that need no arguments.</summary>
    private static readonly ModalType[] s_windows =
    [
        ModalType.modal_setting, ModalType.modal_pause, ModalType.modal_timeline_detail, ModalType.modal_daily_quest,
        ModalType.modal_daily_checkin, ModalType.modal_diary, ModalType.modal_booster, ModalType.modal_piggy_bank,
        ModalType.modal_vip_pack, ModalType.modal_starter_pack, ModalType.modal_card_rate, ModalType.modal_ball_rate,
    ];

    /// <summary>Counts from the start of the process, and plays the loading screen in real time.</summary>
    public static IEnumerable<Figure> Launch()
    {
        using var screen = new BenchScreen();
        using var game = new GameDriver(playsStartUp: false);
        screen.Show(game);
        var firstFrame = SecondsSinceStart();
        // Each pass hands the real time since the last frame to the game, so the loading screen
        // advances by the clock however long a frame takes. The loop ends once the start window is
        // gone.
        for (var last = firstFrame; game.FindWindow<ActivityStartGame>() is not null;)
        {
            var now = SecondsSinceStart();
            screen.Show(game, (float)(now - last));
            last = now;
        }

        return [new("launch, first frame", firstFrame, 1, "s"), new("launch, main menu", SecondsSinceStart(), 3.5, "s")];
    }

    /// <summary>
    /// The order counts: the first 300 frames are thrown away so that the start-up work does not
    /// enter the idle figure, and the windows are opened only after the idle menu has been
    /// measured. About ten of the 600 idle frames hold a tick, fewer than the 5 % above the 0.95
    /// mark.
    /// </summary>
    public static IEnumerable<Figure> Menu()
    {
        using var game = new GameDriver();
        var list = new DrawList(GameDriver.DefaultScale);
        game.ReachAge(timeline: 2, age: 2);
        MeasureFrames(game, list, 300);

        // One frame in sixty holds the tick of the timers.
        yield return new("idle menu, allocation between ticks", MeasureFrames(game, list, 600).Bytes(0.95), 0, "B");

        // Modals that the catalogue has no address for are left out. The measuring sits in Select,
        // so each window is opened once and its time is compared afterwards. If none were left,
        // MaxBy would throw, as the tuple is a value type.
        var (slowest, milliseconds) = s_windows.Where(modal => GameHost.Service<Catalogue>().Addresses.Contains($"{modal}"))
            .Select(modal => (modal, milliseconds: MeasureWindow(game, list, modal))).MaxBy(window => window.milliseconds);
        yield return new("opening a window for the first time", milliseconds, 50, "ms", $"the slowest: {slowest}");

        var reload = new FrameCosts();
        reload.Add(() =>
        {
            // The task is not awaited, so the figure covers the call itself and the one frame
            // stepped and drawn after it. Loading that goes on in later frames is not counted.
            GameplayController.Instance.OpenGameplayMode(GameplayMode.campaign).Forget();
            game.Step();
            game.Draw(list);
        });
        yield return new("reloading the campaign scene", reload.WorstMilliseconds, 100, "ms");
    }

    public static IEnumerable<Figure> Runs()
    {
        using var game = new GameDriver();
        using var screen = new BenchScreen();
        var heapBefore = HeapAfter(WarmUpRuns);
        // Taken after the warm-up, so that neither speed nor growth includes the first runs. With
        // 6000 seconds played in 100 real ones the speed is 60, above the minimum of 50; a heap
        // going from 40 MB to 41 MB gives 0.025, reported as 2.5 %.
        var (playedBefore, start) = (game.SecondsPlayed, Stopwatch.GetTimestamp());
        var heapGrowth = HeapAfter(MeasuredRuns) / heapBefore - 1;
        var speed = (game.SecondsPlayed - playedBefore) / Stopwatch.GetElapsedTime(start).TotalSeconds;
        return
        [
            new("ordinary level without a window", speed, 50, "x real time") { IsMinimum = true },
            new($"heap growth in {MeasuredRuns} more runs", 100 * heapGrowth, 5, "%", $"of {heapBefore / Megabyte:0} MB"),
            new("resident memory", Environment.WorkingSet / Megabyte, 300, "MB"),
        ];

        // Forces a full collection before reading the heap, so that garbage awaiting collection
        // does not pass for growth.
        double HeapAfter(int runs)
        {
            for (var run = 0; run < runs; run++)
            {
                PlayOrdinaryLevel(game);
                screen.Show(game);
            }

            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    private static double SecondsSinceStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalSeconds;
    }

    /// <summary>
    /// Adds each frame as a sample of its own, which lets callers ask for the worst frame or for a
    /// share of them.
    /// </summary>
    private static FrameCosts MeasureFrames(GameDriver game, DrawList list, int frames)
    {
        var costs = new FrameCosts();
        for (var frame = 0; frame < frames; frame++)
        {
            costs.Add(() =>
            {
                game.Step();
                game.Draw(list);
            });
        }

        return costs;
    }

    /// <summary>Building the window, and the longest frame of its entrance, which is the one that rasterises its art.</summary>
    private static double MeasureWindow(GameDriver game, DrawList list, ModalType modal)
    {
        var building = new FrameCosts();
        building.Add(() => UIService.OpenModal(modal));
        var milliseconds = building.WorstMilliseconds + MeasureFrames(game, list, 30).WorstMilliseconds;
        // Waits for the closing outside the measured time, so that the next window opens without
        // this one on top.
        game.Await(UIService.CloseAllModal());
        return milliseconds;
    }

    /// <summary>
    /// Sets the same age, level and upgrade before each run, so that the runs are comparable. The
    /// run starts by a message instead of a tap, and no menu is walked afterwards; the next call
    /// begins with ReachAge again.
    /// </summary>
    private static void PlayOrdinaryLevel(GameDriver game)
    {
        game.ReachAge(timeline: 1, age: 3, level: 2);
        CampaignStage.Buy(CampaignUpgradeType.character_number, toLevel: 8);
        var run = (TrackRunManager)ManagerModeBase.instance!;
        MessageExtension.Pub(null, MessageId.gameplay_start);
        new Pilot(game, new TrackReader(run).ChooseX).FlyUntil(() => run.IsFinished, LongestRun);
    }
}
