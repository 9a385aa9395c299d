using System.CommandLine;

namespace Wildmarch.Playtest;

/// <summary>
/// Measures the game against its budgets. The figures mean something only in a Release build on a quiet machine.
/// </summary>
internal sealed class BenchVerb : IVerb
{
    // The launch comes first, while the process is still cold.
    private static readonly OrderedDictionary<string, Func<IEnumerable<Figure>>> s_groups = new()
    {
        ["launch"] = SessionBench.Launch,
        ["menu"] = SessionBench.Menu,
        ["battle"] = BattleBench.Measure,
        ["runs"] = SessionBench.Runs,
    };

    public Command CreateCommand()
    {
        var only = new Option<string>("--only") { Description = "Only one group of figures." };
        only.AcceptOnlyFromAmong([.. s_groups.Keys]);
        var command = new Command("bench", "Prints each performance budget beside its measured figure.") { only };
        command.SetAction(given => Run(given.GetValue(only)));
        return command;
    }

    private static int Run(string? only)
    {
        var missed = 0;
        foreach (var figure in s_groups.Where(group => only is null || group.Key == only).SelectMany(group => group.Value()))
        {
            Console.WriteLine(figure);
            missed += figure.IsMissed ? 1 : 0;
        }

        Console.WriteLine($"{missed} budgets missed");
        return missed == 0 ? 0 : 1;
    }
}
