/*
 * Compiles a library and a game in memory and drives AccessorGenerator over the game, so that a
 * test can inspect the source it writes. The constructor emits the library to an image and gives
 * the game that image as a reference. Run then runs the generator, keeps its result and asserts
 * that it did not throw. Edit swaps one file for the next Run to see. Result, Written and
 * Registered describe the last run, so Run has to come before them.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Wildmarch.Engine;

namespace Wildmarch.Accessors.Tests;

/// <summary>A small game of a few files over a library that carries marks of its own, and the generator's runs over it.</summary>
internal sealed partial class GeneratorRun
{
    private static readonly CSharpParseOptions s_options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Latest);

    private static readonly ImmutableArray<MetadataReference> s_platform =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
        MetadataReference.CreateFromFile(typeof(NeedsAccessorsAttribute).Assembly.Location),
    ];

    /// <summary>
    /// Drivers are immutable and carry the cached steps, hence a field that Run replaces. Tracking
    /// records which steps were reused.
    /// </summary>
    private GeneratorDriver _driver = CSharpGeneratorDriver.Create(
        [new AccessorGenerator().AsSourceGenerator()],
        parseOptions: s_options,
        driverOptions: new GeneratorDriverOptions(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: true));

    public GeneratorRun(IReadOnlyDictionary<string, string> files, string library)
    {
        // As an image, the library shows the game its metadata but no syntax trees.
        var references = s_platform.Add(Emit(Compile("Library", [Parse("Library.cs", library)], s_platform)));
        Compilation = Compile("Game", files.Select(file => Parse(file.Key, file.Value)), references);
    }

    public CSharpCompilation Compilation { get; private set; }

    public GeneratorRunResult Result { get; private set; }

    /// <summary>What the last run wrote.</summary>
    public string Written => Result.GeneratedSources.SingleOrDefault().SourceText?.ToString() ?? "";

    /// <summary>The types that the last run registered, in their order.</summary>
    public IReadOnlyList<string> Registered => [.. Registration().Matches(Written).Select(match => match.Groups[1].Value)];

    /// <summary>Runs the generator over the game as it stands, and returns the game with what it wrote.</summary>
    public Compilation Run()
    {
        // Keeping the returned driver makes the next run incremental. Compilation stays without
        // the generated files, which are only in the output.
        _driver = _driver.RunGeneratorsAndUpdateCompilation(Compilation, out var output, out _);
        Result = _driver.GetRunResult().Results.Single();
        Assert.Null(Result.Exception);
        return output;
    }

    public void Edit(string path, string text)
    {
        // Exactly one tree must have this path, or Single throws.
        var old = Compilation.SyntaxTrees.Single(tree => tree.FilePath == path);
        Compilation = Compilation.ReplaceSyntaxTree(old, Parse(path, text));
    }

    private static SyntaxTree Parse(string path, string text) => CSharpSyntaxTree.ParseText(text, s_options, path);

    private static CSharpCompilation Compile(
        string name, IEnumerable<SyntaxTree> trees, IEnumerable<MetadataReference> references) =>
        CSharpCompilation.Create(name, trees, references, new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));

    private static MetadataReference Emit(Compilation library)
    {
        using var image = new MemoryStream();
        var emitted = library.Emit(image);
        Assert.True(emitted.Success, string.Join('\n', emitted.Diagnostics));
        return MetadataReference.CreateFromImage(image.ToArray());
    }

    /// <summary>
    /// The group takes the dotted name after the alias, such as Game.Hero. A generic name does not
    /// match, since its angle bracket comes before the closing parenthesis.
    /// </summary>
    [GeneratedRegex(@"TypeAccess\.Add\(typeof\(global::([\w.]+)\)")]
    private static partial Regex Registration();
}
