using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Wildmarch.Accessors;

/// <summary>
/// Writes plain accessors for the types whose members the game reads and writes by name, so that it needs no code made while it
/// runs (see <see cref="ModelReader"/> for which types get them). An editor runs this on every change, so each step hands on a
/// model that equals the last one when nothing it reads has changed, and only the few sites that the marks name are ever bound.
/// </summary>
[Generator]
public sealed class AccessorGenerator : IIncrementalGenerator
{
    /// <summary>The names of the steps, by which a run's record tells what each did.</summary>
    public const string MarksHere = "marks here", MarksInReferences = "marks in references", AllMarks = "all marks",
        Sites = "sites", NamedSites = "named sites", Model = "model";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var here = context.SyntaxProvider.ForAttributeWithMetadataName(
                Marks.Marker,
                static (node, _) => node is TypeParameterSyntax or ClassDeclarationSyntax,
                static (marked, _) => Marks.Of(marked.TargetSymbol))
            .Where(static marks => marks is not null)
            .Select(static (marks, _) => marks!)
            .WithTrackingName(MarksHere);
        var referenced = context.CompilationProvider
            .Select(static (compilation, _) => Marks.InReferences(compilation))
            .WithTrackingName(MarksInReferences);
        var sites = context.SyntaxProvider.CreateSyntaxProvider(
                static (node, _) => Site.MayBe(node),
                static (syntax, _) => Site.Of(syntax.Node))
            .Where(static site => site is not null)
            .Select(static (site, _) => site!)
            .WithTrackingName(Sites)
            .Collect();
        var marks = here.Collect().Combine(referenced).Combine(sites)
            .Select(static (all, _) => all.Left.Right.With(all.Left.Left, all.Right.Where(site => site.Kind == SiteKind.Alias)))
            .WithTrackingName(AllMarks);
        var named = sites.Combine(marks)
            .Select(static (pair, _) => new EquatableArray<Site>(pair.Left.Where(pair.Right.Names).ToImmutableArray()))
            .WithTrackingName(NamedSites);
        var model = named.Combine(context.CompilationProvider)
            .Select(static (pair, cancel) => ModelReader.Read(pair.Right, pair.Left.Items, cancel))
            .WithTrackingName(Model);
        context.RegisterSourceOutput(model, static (output, model) =>
        {
            if (model.Types.Length > 0)
                output.AddSource("Accessors.g.cs", AccessorWriter.Write(model));
        });
    }
}
