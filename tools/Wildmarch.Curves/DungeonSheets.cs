namespace Wildmarch.Curves;

/// <summary>
/// The dungeons' levels. A gem track is built along its best path, so its target can always be met; the higher the level, the
/// closer the best two gates of a row are in worth and the nearer the target lies to the best result.
/// </summary>
internal static class DungeonSheets
{
    private const int Levels = 30;
    private const int Gold = 0;
    private const int Gem = 1;
    private const string RewardHeader = "level,resource_type,resource_id,resource_value";

    private static readonly string[] s_lanes = ["left", "middle", "right"];

    /// <summary>The rows of the longest track. A level takes the first so many, and shuffles all but the opening one.</summary>
    private static readonly Choice[] s_choices =
    [
        Choice.AddOrLose, Choice.DoubleOrHalve, Choice.TwoSums, Choice.DoubleOrAdd, Choice.AddOrLose, Choice.DoubleOrAdd,
        Choice.LesserEvil, Choice.TripleOrAdd, Choice.LesserEvil, Choice.TripleOrAdd, Choice.LesserEvil, Choice.DoubleOrAdd,
    ];

    /// <summary>The pairs of gates that a row can offer.</summary>
    private enum Choice
    {
        AddOrLose,
        DoubleOrHalve,
        TwoSums,
        DoubleOrAdd,
        TripleOrAdd,
        LesserEvil,
    }

    private static IEnumerable<int> AllLevels => Enumerable.Range(1, Levels);

    public static IEnumerable<Sheet> All() =>
    [
        new(
            "dungeon/gem_levels",
            "level,start_value,spawn_id,calculation_type,value,gameplay_object,spawn_position",
            AllLevels.SelectMany(GemLevel)),
        new("dungeon/gem_rewards", RewardHeader, AllLevels.Select(level => (object?[])[level, "money", Gem, 90 + 10 * level])),
        new("dungeon/gold_levels", "level,character_id,character_level", AllLevels.SelectMany(GoldLevel)),
        new("dungeon/gold_rewards", RewardHeader,
            AllLevels.Select(level => (object?[])[level, "money", Gold, 10 * new Age(level).Gold])),
    ];

    private static IEnumerable<object?[]> GoldLevel(int level) => Sheet.Nest(
        [level],
        Enumerable.Range(0, 3)
            .Select(place => (object?[])[new Age(level + place - 1).FullLevel, Math.Min(1 + place + level / 10, 5)]));

    private static IEnumerable<object?[]> GemLevel(int level)
    {
        var random = new Random(level);
        var hardness = (level - 1.0) / (Levels - 1);
        var start = 2 + level;
        var choices = s_choices[..(6 + level / 5)];
        random.Shuffle(choices.AsSpan(1));
        var best = start;
        List<object?[]> lines = [];
        foreach (var (row, choice) in choices.Index())
        {
            var gates = MakeGates(choice, best, hardness, random);
            random.Shuffle(gates);
            lines.AddRange(Sheet.Nest([row + 2], gates.Zip(s_lanes, (gate, lane) => Line(gate, lane))));
            best = gates.Max(gate => gate.Apply(best));
        }

        var target = RoundDown(best * (0.35 + 0.62 * Math.Sqrt(hardness)));
        lines.Add([choices.Length + 2.5, .. Line(new Gate("none", target), "middle", "dungeon_gem_finish_line")]);
        return Sheet.Nest([level, start], lines);
    }

    private static Gate[] MakeGates(Choice choice, int number, double hardness, Random random)
    {
        // An amount clearly above or below the worth of the other gate; less clearly in harder levels.
        int Near(double worth) => RoundDown(worth * Math.Pow(1.6 - 0.35 * hardness, random.Next(2) == 0 ? 1 : -1));

        return choice switch
        {
            Choice.AddOrLose => [new("add", Near(number * 0.7)), new("sub", Near(number * 0.3)), new("add", Near(number * 0.2))],
            Choice.DoubleOrHalve => [new("multiply", 2), new("divide", 2), new("add", Near(number * 0.3))],
            Choice.TwoSums =>
                [new("add", RoundDown(number * 0.5)), new("add", Near(number * 0.5)), new("sub", Near(number * 0.4))],
            Choice.DoubleOrAdd => [new("multiply", 2), new("add", Near(number)), new("divide", 2)],
            Choice.TripleOrAdd => [new("multiply", 3), new("add", Near(number * 2)), new("multiply", 2)],
            _ => [new("divide", 2), new("sub", Near(number * 0.5)), new("divide", 3)],
        };
    }

    private static object?[] Line(Gate gate, string lane, string kind = "dungeon_gem_number") =>
        [gate.Operation, gate.Value, kind, lane];

    /// <summary>Down to two significant digits, for sums that can be done at a run.</summary>
    private static int RoundDown(double value)
    {
        var step = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Max(value, 1))) - 1));
        return (int)Math.Max(1, Math.Floor(value / step) * step);
    }

    /// <summary>A number gate of a row.</summary>
    private sealed record Gate(string Operation, int Value)
    {
        public int Apply(int number) => Operation switch
        {
            "sub" => number - Value,
            "multiply" => number * Value,
            "divide" => number / Value,
            _ => number + Value,
        };
    }
}
