using System;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;

namespace Wildmarch.Accessors;

/// <summary>
/// The names of the methods that have a marked type parameter and of the attribute classes that are marked, in this
/// compilation and in the assemblies it references. A site of another name cannot give a type accessors, and so is never bound.
/// </summary>
public sealed record Marks(EquatableArray<string> Methods, EquatableArray<string> Attributes)
{
    public const string Marker = "Wildmarch.Engine.NeedsAccessorsAttribute";

    private const string AttributeSuffix = "Attribute";

    /// <summary>An attribute's name as it is compared: it may be written with or without its last word.</summary>
    public static string Key(string name) =>
        name.EndsWith(AttributeSuffix, StringComparison.Ordinal) ? name.Substring(0, name.Length - AttributeSuffix.Length) : name;

    public static bool IsMarked(ImmutableArray<AttributeData>? marks) =>
        marks?.Any(mark => mark.AttributeClass?.ToDisplayString() == Marker) == true;

    /// <summary>What a declaration with the marker marks: a method through its type parameter, or an attribute class.</summary>
    public static Marks? Of(ISymbol marked) => marked switch
    {
        ITypeParameterSymbol { DeclaringMethod: { } method } => new(ImmutableArray.Create(method.Name), ImmutableArray<string>.Empty),
        INamedTypeSymbol { TypeKind: TypeKind.Class } type =>
            new(ImmutableArray<string>.Empty, ImmutableArray.Create(Key(type.Name))),
        _ => null,
    };

    /// <summary>
    /// The marks of the referenced assemblies. Only an assembly that holds the marker or references the one that does can carry
    /// it, which leaves the platform's assemblies unread.
    /// </summary>
    public static Marks InReferences(Compilation compilation)
    {
        var holders = compilation.GetTypesByMetadataName(Marker).Select(marker => marker.ContainingAssembly.Identity.Name)
            .ToImmutableHashSet(StringComparer.Ordinal);
        var methods = new SortedSet<string>(StringComparer.Ordinal);
        var attributes = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var assembly in compilation.SourceModule.ReferencedAssemblySymbols)
        {
            if (holders.Contains(assembly.Identity.Name)
                || assembly.Modules.Any(module => module.ReferencedAssemblies.Any(name => holders.Contains(name.Name))))
                Collect(assembly.GlobalNamespace, methods, attributes);
        }

        return new(methods.ToImmutableArray(), attributes.ToImmutableArray());
    }

    /// <summary>These marks with those of <paramref name="others"/> and the aliases that name a marked attribute.</summary>
    public Marks With(IEnumerable<Marks> others, IEnumerable<Site> aliases)
    {
        var all = others.Prepend(this).ToList();
        var methods = new SortedSet<string>(all.SelectMany(marks => marks.Methods.Items), StringComparer.Ordinal);
        var attributes = new SortedSet<string>(all.SelectMany(marks => marks.Attributes.Items), StringComparer.Ordinal);
        attributes.UnionWith(aliases.Where(alias => attributes.Contains(alias.Target)).Select(alias => alias.Name).ToList());
        return new(methods.ToImmutableArray(), attributes.ToImmutableArray());
    }

    public bool Names(Site site) => site.Kind switch
    {
        SiteKind.Call => Methods.Items.Contains(site.Name),
        SiteKind.Attribute => Attributes.Items.Contains(site.Name),
        SiteKind.Derived => true,
        _ => false,
    };

    private static void Collect(INamespaceSymbol space, ISet<string> methods, ISet<string> attributes)
    {
        foreach (var inner in space.GetNamespaceMembers())
            Collect(inner, methods, attributes);
        foreach (var type in space.GetTypeMembers())
            Collect(type, methods, attributes);
    }

    private static void Collect(INamedTypeSymbol type, ISet<string> methods, ISet<string> attributes)
    {
        if (type.TypeKind == TypeKind.Class && IsMarked(type.GetAttributes()))
            attributes.Add(Key(type.Name));
        foreach (var member in type.GetMembers())
        {
            if (member is IMethodSymbol { IsGenericMethod: true } method
                && method.TypeParameters.Any(parameter => IsMarked(parameter.GetAttributes())))
                methods.Add(method.Name);
            else if (member is INamedTypeSymbol nested)
                Collect(nested, methods, attributes);
        }
    }
}
