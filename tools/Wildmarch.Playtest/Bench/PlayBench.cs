/*
 * Measures launches, first runs and repeated runs by driving a real game through TimedLaunch, and
 * sets each result against a budget. The methods are independent: each opens its own launch, does
 * all its work when called, and disposes the launch on the way out. Runs are started by publishing
 * gameplay_start once the level is loaded, then played until the run manager reports the end.
 */
using System.Diagnostics;
using Campaign;
using Gameplay;

namespace Wildmarch.Playtest;

/// <summary>The figures of what lies around the battle: the launch, the first runs, and a long evening of them.</summary>
internal static class PlayBench
{
    private const int AgesInATimeline = 5;
    private const int WarmUpRuns = 10;
    private const int MeasuredRuns = 100;
    private const float LongestRun = 180;

    public static IEnumerable<Figure> Launch(string name, string? save)
    {
        using var launch = new TimedLaunch(save);
        return
        [
            new($"{name}, first frame", launch.SecondsToFirstFrame, 1, "s"),
            new($"{name}, main menu", launch.SecondsToMenu, 3.5, "s"),
        ];
    }

    /// <summary>The code that the runtime made over a launch and a run that a bot plays to its result and collects.</summary>
    public static IEnumerable<Figure> GeneratedCode(string save)
    {
        // Watching starts before the launch, so methods made during start-up count too.
        using var generated = Playtest.GeneratedCode.Watch();
        using (var launch = new TimedLaunch(save))
            new CampaignBot(launch.Game) { Buys = false }.PlayAge(mostRuns: 1);
        // Reading Methods waits for late reports and copies the list, so it is read once, after
        // the launch is disposed. The budget is 0: a single method is a miss.
        var methods = generated.Methods;
        return [new("methods made while the game runs", methods.Count, 0, "", string.Join(", ", methods.Take(3)))];
    }

    /// <summary>A run in each kind of country, where everything shows for the first time, held to a window's budget.</summary>
    public static IEnumerable<Figure> FirstRuns(string save)
    {
        using var launch = new TimedLaunch(save);
        // Each holds the worst value over the five ages, so one slow country is enough to miss a
        // budget.
        var (load, start, frame) = (0.0, 0.0, 0.0);
        for (var age = 1; age <= AgesInATimeline; age++)
        {
            PlayerService.CampaignService.CheatTimeLineAndAge(age, 1);
            CampaignStage.Buy(CampaignUpgradeType.character_number, toLevel: 8);
            load = Math.Max(load, launch.Time(GameplayController.Instance.ReturnToCampaign));
            launch.ClosePopups();
            start = Math.Max(start, launch.Time(() =>
            {
                MessageExtension.Pub(null, MessageId.gameplay_start);
                UIService.OpenScreen(ScreenType.screen_campaign);
            }));
            var run = (TrackRunManager)ManagerModeBase.instance!;
            // The limit is in played seconds, not real ones. A run that reaches it is abandoned,
            // but its worst frame still counts.
            var end = launch.Game.SecondsPlayed + LongestRun;
            var costs = launch.PlayUntil(() => run.IsFinished || launch.Game.SecondsPlayed > end);
            frame = Math.Max(frame, costs.WorstMilliseconds);
        }

        return
        [
            new("loading a level in a new country", load, 100, "ms"),
            new("starting its run", start, 50, "ms"),
            new("the longest frame of that run", frame, 50, "ms"),
        ];
    }

    public static IEnumerable<Figure> Runs(string save)
    {
        using var launch = new TimedLaunch(save);
        var game = launch.Game;
        // The warm-up fills pools and caches first, so that they don't pass for growth.
        var heapBefore = HeapAfter(WarmUpRuns);
        var (playedBefore, start) = (game.SecondsPlayed, Stopwatch.GetTimestamp());
        // This call also plays the runs that the speed is taken from, so it must stay between the
        // two clock readings. A heap going from 40 to 41 MB gives 0.025, reported as 2.5 %.
        var heapGrowth = HeapAfter(MeasuredRuns) / heapBefore - 1;
        var speed = (game.SecondsPlayed - playedBefore) / Stopwatch.GetElapsedTime(start).TotalSeconds;
        return
        [
            new("ordinary level without a window", speed, 50, "x real time") { IsMinimum = true },
            new($"heap growth in {MeasuredRuns} more runs", 100 * heapGrowth, 5, "%", $"of {heapBefore / Figure.Megabyte:0} MB"),
            Figure.ResidentMemory("memory after those runs"),
        ];

        double HeapAfter(int runs)
        {
            for (var run = 0; run < runs; run++)
            {
                PlayOrdinaryLevel(game);
                // One whole frame a run brings drawing into the heap figure at little cost to the
                // speed.
                launch.Screen.Show(game);
            }

            // The forced collection leaves out garbage, so two readings compare only what is still
            // held.
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    private static void PlayOrdinaryLevel(GameDriver game)
    {
        // Going back to the same age and level before each run keeps the runs comparable.
        game.ReachAge(timeline: 1, age: 3, level: 2);
        CampaignStage.Buy(CampaignUpgradeType.character_number, toLevel: 8);
        var run = (TrackRunManager)ManagerModeBase.instance!;
        MessageExtension.Pub(null, MessageId.gameplay_start);
        new Pilot(game, new TrackReader(run).ChooseX).FlyUntil(() => run.IsFinished, LongestRun);
    }
}
