/*
 * Runs groups of measurements and turns missed budgets into the exit code. The same command plays
 * two parts: called by hand, it starts itself once for each chosen group, and the child, known by
 * its --save option, measures that group and prints the figures. The parent reads only the child's
 * exit code, so the figures reach the console from the child.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Wildmarch.Playtest;

/// <summary>
/// Measures the game against its budgets. Each group runs in a process of its own, so that none finds code compiled or art
/// parsed by another. The figures mean something only in a Release build on a quiet machine.
/// </summary>
internal sealed class BenchVerb : IVerb
{
    private static readonly OrderedDictionary<string, Func<string, IEnumerable<Figure>>> s_groups = new()
    {
        ["first-launch"] = _ => PlayBench.Launch("first launch", save: null),
        ["launch"] = save => PlayBench.Launch("launch on an advanced save", save),
        ["windows"] = WindowBench.Measure,
        ["dense"] = WindowBench.MeasureDense,
        ["first-runs"] = PlayBench.FirstRuns,
        ["battle"] = _ => BattleBench.Measure(),
        ["runs"] = PlayBench.Runs,
        ["generated-code"] = PlayBench.GeneratedCode,
    };

    public Command CreateCommand()
    {
        var only = new Option<string>("--only") { Description = "Only one group of figures." };
        only.AcceptOnlyFromAmong([.. s_groups.Keys]);
        var save = new Option<string>("--save") { Hidden = true };
        var command = new Command("bench", "Prints each performance budget beside its measured figure.") { only, save };
        // The presence of --save picks the child's part. The child must also be given --only, as
        // GetRequiredValue throws without it.
        command.SetAction(given => given.GetValue(save) is { } folder
            ? Measure(given.GetRequiredValue(only), folder)
            : Run(given.GetValue(only)));
        return command;
    }

    private static int Run(string? only)
    {
        // ToList runs the groups here, one after another in the order of the table. A failed group
        // does not stop the later ones.
        var failed = s_groups.Keys.Where(group => only is null || group == only).Where(group => !RunApart(group)).ToList();
        Console.WriteLine(failed.Count == 0 ? "Every budget is met." : $"Not met: {string.Join(", ", failed)}");
        return failed.Count == 0 ? 0 : 1;
    }

    private static bool RunApart(string group)
    {
        // Each group gets a new folder with an advanced save, so nothing that one group writes
        // there reaches the next. The folder is deleted only after the child has exited.
        var save = Directory.CreateTempSubdirectory("wildmarch-");
        try
        {
            AdvancedSave.Write(save.FullName);
            var program = Path.Combine(AppContext.BaseDirectory, typeof(BenchVerb).Assembly.GetName().Name!);
            using var process = Process.Start(program, ["bench", "--only", group, "--save", save.FullName]);
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        finally
        {
            save.Delete(recursive: true);
        }
    }

    private static int Measure(string group, string save)
    {
        // The list makes the measuring happen once; enumerating a lazy sequence for printing and
        // again for the check could measure twice.
        var figures = s_groups[group](save).ToList();
        figures.ForEach(Console.WriteLine);
        return figures.Any(figure => figure.IsMissed) ? 1 : 0;
    }
}
