/*
 * Tests the accessor generator on a small game: four source texts compiled against a library text.
 * One test pins which types are registered and what is written for their members, one edits a file
 * that has nothing to do with accessors and checks that the steps are reused, and one makes edits
 * that must add or remove a type. Each test makes its own GeneratorRun, and the last two run it
 * twice, since only a second run can show what an edit changes.
 */
using Microsoft.CodeAnalysis;

namespace Wildmarch.Accessors.Tests;

public sealed class AccessorGeneratorTests
{
    /// <summary>
    /// Holds the marks that must be found in a reference: an attribute, a base class with a marked
    /// property, and a method whose type parameter is marked. The out parameter lets a caller leave
    /// T to be inferred.
    /// </summary>
    private const string Library = """
        using Wildmarch.Engine;

        namespace Library;

        [NeedsAccessors]
        public sealed class SavedAttribute : System.Attribute;

        public class Record
        {
            [Saved]
            public string Id { get; set; } = "";
        }

        public static class Store
        {
            public static void Load<[NeedsAccessors] T>(out T[] rows) => rows = [];
        }
        """;

    /// <summary>
    /// Each call gives a type in another way: Row explicitly, Chest by inference from the out
    /// argument, Pair to a marked parameter of this assembly. Spell goes to an unmarked parameter,
    /// so it must stay unregistered.
    /// </summary>
    private const string Tables = """
        using Library;
        using Wildmarch.Engine;
        using Wildmarch.Engine.Assets;

        namespace Game;

        public static class Tables
        {
            public static void Load()
            {
                CsvTable.Read<Row>("rows.csv");
                Store.Load(out Chest[] _);
                Pick<Pair>();
                Read<Spell>();
            }

            private static void Pick<[NeedsAccessors] T>()
            {
            }

            private static void Read<T>()
            {
            }
        }
        """;

    /// <summary>
    /// Row mixes the kinds of member: Limit and Shared are left out, Fixed can only be read, and
    /// Inners and Leaves lead on to further types. Leaf has no constructor without arguments, and
    /// Chest is a struct, whose init property is set through a copy.
    /// </summary>
    private const string Rows = """
        namespace Game;

        public sealed class Row
        {
            public const int Limit = 3;
            public static int Shared;
            public readonly int Fixed;
            public int Count;
            public string Key { get; set; } = "";
            public Inner[] Inners = [];
            public System.Collections.Generic.List<Leaf> Leaves = [];
            public Shape? Shape;
            public System.DateTime When;
        }

        public sealed class Inner { public int Value { get; init; } }

        public sealed class Leaf(int size) { public int Size { get; private set; } = size; }

        public abstract class Shape { public int Sides; }

        public struct Chest { public int Gold { get; init; } }

        public sealed class Pair { public int Left; }

        public sealed class Spell { public int Power; }
        """;

    /// <summary>
    /// Keeper is generic and stays out, but Vault, which closes it with int, is registered. Plain
    /// carries an attribute that is not marked.
    /// </summary>
    private const string Saves = """
        using Keep = Library.SavedAttribute;

        namespace Game;

        public class Profile { [Library.Saved] public int Level { get; set; } }

        public sealed class Account : Library.Record;

        public sealed class Tally { [Keep] public int Score { get; set; } }

        public class Keeper<T> { [Library.Saved] public T? Kept { get; set; } }

        public sealed class Vault : Keeper<int>;

        public sealed class Plain { [System.Obsolete] public int Ignored { get; set; } }
        """;

    private const string Notes = """
        namespace Game;

        public static class Notes
        {
            public static int Sum() => 1 + 2;
        }
        """;

    /// <summary>
    /// In ordinal order, because the lists are compared as sequences.
    /// </summary>
    private static readonly string[] s_registered =
        [
            "Game.Account", "Game.Chest", "Game.Inner", "Game.Leaf", "Game.Pair", "Game.Profile", "Game.Row", "Game.Tally",
            "Game.Vault",
        ];

    /// <summary>
    /// A name that no step ran under makes the lookup in TrackedSteps throw, so a missing step
    /// cannot pass unnoticed.
    /// </summary>
    private static readonly string[] s_steps =
    [
        AccessorGenerator.MarksHere, AccessorGenerator.MarksInReferences, AccessorGenerator.AllMarks, AccessorGenerator.Sites,
        AccessorGenerator.NamedSites, AccessorGenerator.Model,
    ];

    private static readonly Dictionary<string, string> s_files = new()
    {
        ["Tables.cs"] = Tables,
        ["Rows.cs"] = Rows,
        ["Saves.cs"] = Saves,
        ["Notes.cs"] = Notes,
    };

    private static GeneratorRun Game() => new(s_files, Library);

    [Fact]
    public void RegistersEveryTypeThatIsGivenMarkedOrReached()
    {
        var run = Game();
        var output = run.Run();

        // Given to marked type parameters of a reference and of this assembly, explicitly or inferred; with a marked member of
        // its own, written with the attribute's full name or an alias; inheriting one from a base in a reference or a generic
        // base; or reached through a member's array or type argument. Not abstract, generic, platform or unmarked types.
        Assert.Equal(s_registered, run.Registered);
        // An error here would mean that the generated code does not compile with the game.
        Assert.Empty(output.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        string[] written =
        [
            "TypeAccess.Add(typeof(global::Game.Leaf), null, static () =>",
            "TypeAccess.Add(typeof(global::Game.Row), static () => new global::Game.Row(), static () =>",
            "new(typeof(global::Game.Row).GetField(\"Fixed\"), typeof(int), static record => ((global::Game.Row)record).Fixed, null)",
            "static record => ((global::Game.Inner)record).Value, null)",
            "static record => ((global::Game.Leaf)record).Size, null)",
            "Unbox<global::Game.Chest>(record) with { Gold = value is null ? default(int) : (int)value }",
            "new(typeof(global::Library.Record).GetProperty(\"Id\", typeof(string)), typeof(string), "
                + "static record => ((global::Game.Account)record).Id, static (record, value) => ((global::Game.Account)record).Id = ",
            "typeof(global::Game.Row).GetField(\"Leaves\"), typeof(global::System.Collections.Generic.List<global::Game.Leaf>)",
        ];
        Assert.All(written, line => Assert.Contains(line, run.Written));
        // The quotes limit the match to a member's name as passed to GetField or GetProperty.
        Assert.DoesNotContain("\"Shared\"", run.Written);
        Assert.DoesNotContain("\"Limit\"", run.Written);
    }

    [Fact]
    public void AnUnrelatedEditReusesEveryStep()
    {
        var run = Game();
        run.Run();
        var before = run.Written;

        // The edit changes a body, adds a method and moves lines, but gives no type and touches no
        // mark.
        run.Edit("Notes.cs", Notes.Replace("1 + 2;", "1 + 3;\n\n    public static int Twice(int value) => value * 2;"));
        run.Run();

        // A step that reads the compilation runs again, but hands on what it handed on before, so no step after it runs.
        Assert.All(s_steps, step => Assert.All(
            run.Result.TrackedSteps[step].SelectMany(ran => ran.Outputs),
            output => Assert.True(
                output.Reason is IncrementalStepRunReason.Cached or IncrementalStepRunReason.Unchanged, $"{step}: {output.Reason}")));
        // The outputs must be Cached, not merely Unchanged: the writing step may not run at all.
        Assert.All(
            run.Result.TrackedOutputSteps.SelectMany(step => step.Value).SelectMany(ran => ran.Outputs),
            output => Assert.Equal(IncrementalStepRunReason.Cached, output.Reason));
        Assert.Equal(before, run.Written);
    }

    /// <summary>A file, a text in it and what replaces it, and the type that the game gains or loses by that.</summary>
    public static TheoryData<string, string, string, string?, string?> Edits => new()
    {
        { "Notes.cs", "int Sum() => 1 + 2", "Spell[] Sum() => Wildmarch.Engine.Assets.CsvTable.Read<Spell>(\"spells.csv\")",
            "Game.Spell", null },
        { "Saves.cs", "[Library.Saved] public int Level", "public int Level", null, "Game.Profile" },
        { "Saves.cs", "Library.SavedAttribute;", "System.ObsoleteAttribute;", null, "Game.Tally" },
        { "Tables.cs", "Pick<Pair>();", "Pick<Spell>();", "Game.Spell", "Game.Pair" },
        { "Tables.cs", "Pick<[NeedsAccessors] T>", "Pick<T>", null, "Game.Pair" },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void AnEditThatGivesOrTakesATypeIsSeen(string path, string text, string replacement, string? gained, string? lost)
    {
        var run = Game();
        run.Run();

        // Replace leaves the text alone when it finds nothing, so an outdated row in Edits fails
        // here and not in the comparison.
        Assert.Contains(text, s_files[path]);
        run.Edit(path, s_files[path].Replace(text, replacement));
        run.Run();

        // When Pick is given Spell instead of Pair, Game.Pair drops out and Game.Spell sorts in
        // between Game.Row and Game.Tally.
        Assert.Equal(
            s_registered.Where(type => type != lost).Concat(gained is null ? [] : [gained]).Order(StringComparer.Ordinal),
            run.Registered);
    }
}
