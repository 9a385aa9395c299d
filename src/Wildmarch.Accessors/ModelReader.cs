/*
 * Works in three stages: it gathers root types from the sites, follows their members to further
 * types, and describes each type that qualifies. Read drives this, with
 * TypesGivenToMarkedParameters and the check for marked members supplying the roots, Reachable
 * widening them, and Model and Setter describing the result. The stages agree on what counts as a
 * member because they all take it from OwnMembers, directly or through AllMembers. The caches in
 * Read last for one call, since semantic models and symbols belong to one compilation.
 */
using System;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Wildmarch.Accessors;

/// <summary>
/// Binds the sites that the marks name and reads the model of every type they reach. A type gets accessors when it is given for
/// a marked type parameter, when one of its members carries a marked attribute, or when it is the type of a member, element or
/// type argument of such a type.
/// </summary>
public static class ModelReader
{
    private static readonly SymbolDisplayFormat s_fullName = SymbolDisplayFormat.FullyQualifiedFormat;

    public static AccessorModel Read(Compilation compilation, IEnumerable<Site> sites, System.Threading.CancellationToken cancel)
    {
        // A site holds only a path and a span, so its tree is looked up by path. Several trees may
        // share a path and each is tried; an unknown path yields none.
        var trees = compilation.SyntaxTrees.ToLookup(tree => tree.FilePath, StringComparer.Ordinal);
        var models = new Dictionary<SyntaxTree, SemanticModel>();
        var roots = new List<ITypeSymbol>();
        var declared = new List<(SiteKind Kind, INamedTypeSymbol Type)>();
        foreach (var site in sites)
        {
            foreach (var tree in trees[site.Path])
            {
                if (!models.TryGetValue(tree, out var model))
                    models[tree] = model = compilation.GetSemanticModel(tree);
                // Find gives null when no node of that kind has exactly the site's span, and the
                // site is then passed over.
                if (site.Kind == SiteKind.Call && site.Find<InvocationExpressionSyntax>(tree) is { } call)
                    roots.AddRange(TypesGivenToMarkedParameters(model.GetSymbolInfo(call, cancel).Symbol));
                else if (site.Kind != SiteKind.Call && site.Find<TypeDeclarationSyntax>(tree) is { } declaration
                    && model.GetDeclaredSymbol(declaration, cancel) is INamedTypeSymbol type)
                    declared.Add((site.Kind, type));
            }
        }

        // A type of this assembly that no attribute site names has no member with a marked attribute of its own, and so its
        // members need not be read when it stands between a derived type and a base that has one.
        var named = new HashSet<INamedTypeSymbol>(
            declared.Where(site => site.Kind == SiteKind.Attribute).Select(site => site.Type), SymbolEqualityComparer.Default);
        // Remembers the answer for each type, so that a base shared by many derived types has its
        // members read once.
        var known = new Dictionary<INamedTypeSymbol, bool>(SymbolEqualityComparer.Default);
        // The set holds definitions as declared, while a base may be constructed, such as
        // Base<int>, hence the look-up by OriginalDefinition. Types of other assemblies have no
        // sites here, so their members are read in any case.
        bool OwnMembersMarked(INamedTypeSymbol type) =>
            (named.Contains(type.OriginalDefinition)
                || !SymbolEqualityComparer.Default.Equals(type.ContainingAssembly, compilation.Assembly))
            && OwnMembers(type).Any(member =>
                member.GetAttributes().Any(mark => Marks.IsMarked(mark.AttributeClass?.GetAttributes())));
        // Climbs the base types until one has a marked member. With B : A and a marked member only
        // in A, B arrives as a derived site, its own members are skipped, and A's make it a root.
        bool HasMarkedMembers(INamedTypeSymbol type)
        {
            if (!known.TryGetValue(type, out var marked))
                known[type] = marked = OwnMembersMarked(type) || (type.BaseType is { } baseType && HasMarkedMembers(baseType));
            return marked;
        }

        roots.AddRange(declared.Select(site => site.Type).Where(HasMarkedMembers));
        // A partial type or one with several marks may be among the roots more than once;
        // Reachable keeps one of each.
        var types = Reachable(compilation, roots);
        return new(compilation.AssemblyName, types.Select(type => Model(compilation, type)).ToImmutableArray());
    }

    private static ImmutableArray<ITypeSymbol> TypesGivenToMarkedParameters(ISymbol? called)
    {
        // The symbol is null when the call does not bind to one method, and such a call gives no
        // roots.
        if (called is not IMethodSymbol { IsGenericMethod: true } method)
            return [];
        // Parameters and arguments pair by position. An argument that is itself a type parameter,
        // as when a generic method passes on its own T, names no concrete type and is dropped.
        return [.. method.TypeParameters
            .Select((parameter, index) => (parameter, argument: method.TypeArguments[index]))
            .Where(pair => Marks.IsMarked(pair.parameter.GetAttributes()) && pair.argument is INamedTypeSymbol or IArrayTypeSymbol)
            .Select(pair => pair.argument)];
    }

    /// <summary>Public fields and properties that can be read, this type's first and then those of its bases.</summary>
    private static IEnumerable<ISymbol> AllMembers(INamedTypeSymbol type)
    {
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            foreach (var member in OwnMembers(owner))
                yield return member;
        }
    }

    private static IEnumerable<ISymbol> OwnMembers(INamedTypeSymbol type) => type.GetMembers().Where(member =>
        member is { IsStatic: false, DeclaredAccessibility: Accessibility.Public }
            and (IFieldSymbol { IsConst: false, AssociatedSymbol: null } or IPropertySymbol { IsIndexer: false, GetMethod: not null }));

    /// <summary>
    /// The cast relies on OwnMembers giving nothing but fields and properties.
    /// </summary>
    private static ITypeSymbol TypeOf(ISymbol member) => member is IFieldSymbol field ? field.Type : ((IPropertySymbol)member).Type;

    private static List<INamedTypeSymbol> Reachable(Compilation compilation, IEnumerable<ITypeSymbol> roots)
    {
        var found = new List<INamedTypeSymbol>();
        var seen = new HashSet<ITypeSymbol>(SymbolEqualityComparer.Default);
        var waiting = new Stack<ITypeSymbol>(roots);
        while (waiting.Count > 0)
        {
            var type = waiting.Pop();
            // Marking a type as seen before following it ends cycles, such as a Node with a member
            // of type Node.
            if (!seen.Add(type))
                continue;
            if (type is IArrayTypeSymbol array)
            {
                waiting.Push(array.ElementType);
                continue;
            }

            if (type is not INamedTypeSymbol named || named.SpecialType != SpecialType.None)
                continue;
            // Arguments are pushed before the tests below, so a container that gets no accessors
            // still leads to its contents: List<Quest[]> leads to Quest[], and that to Quest.
            foreach (var argument in named.TypeArguments)
                waiting.Push(argument);
            // A type stopped here is neither listed nor are its members followed. An abstract base
            // still contributes its members through AllMembers of a concrete type derived from it.
            if (named.IsGenericType || named.TypeKind is not (TypeKind.Class or TypeKind.Struct) || named.IsAbstract
                || named.ContainingNamespace.ToDisplayString().StartsWith("System", StringComparison.Ordinal)
                || !compilation.IsSymbolAccessibleWithin(named, compilation.Assembly))
                continue;
            found.Add(named);
            foreach (var member in AllMembers(named))
                waiting.Push(TypeOf(member));
        }

        // The order of discovery depends on the roots and the stack, but models compare item by
        // item in order. Sorting by full name makes the same set of types give an equal list.
        return [.. found.OrderBy(type => type.ToDisplayString(s_fullName), StringComparer.Ordinal)];
    }

    private static TypeModel Model(Compilation compilation, INamedTypeSymbol type)
    {
        var isStruct = type.TypeKind == TypeKind.Struct;
        // A struct can be made without arguments whatever constructors it declares; a class needs
        // a parameterless one that this assembly can reach.
        var creates = isStruct || type.InstanceConstructors.Any(constructor =>
            constructor.Parameters.Length == 0 && compilation.IsSymbolAccessibleWithin(constructor, compilation.Assembly));
        var members = AllMembers(type).Where(member => compilation.IsSymbolAccessibleWithin(member, compilation.Assembly))
            .Select(member => new MemberModel(
                member.Name,
                member.ContainingType.ToDisplayString(s_fullName),
                TypeOf(member).WithNullableAnnotation(NullableAnnotation.NotAnnotated).ToDisplayString(s_fullName),
                member is IFieldSymbol,
                Setter(compilation, member, isStruct)));
        return new(type.ToDisplayString(s_fullName), isStruct, creates, members.ToImmutableArray());
    }

    /// <summary>
    /// Access is judged from the compiled assembly, so a public property with a private setter
    /// gives None. An init-only property gives Copy in a struct and None in a class.
    /// </summary>
    private static SetterKind Setter(Compilation compilation, ISymbol member, bool isStruct) => member switch
    {
        IFieldSymbol field => field.IsReadOnly ? SetterKind.None : SetterKind.Plain,
        IPropertySymbol { SetMethod: { } method } when compilation.IsSymbolAccessibleWithin(method, compilation.Assembly) =>
            !method.IsInitOnly ? SetterKind.Plain : isStruct ? SetterKind.Copy : SetterKind.None,
        _ => SetterKind.None,
    };
}
