using System;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Wildmarch.Accessors;

/// <summary>
/// Writes plain accessors for the types whose members the game reads and writes by name, so that it needs no code made while it
/// runs. A type gets them when it is given for a type parameter marked <c>[NeedsAccessors]</c>, when one of its members carries
/// an attribute whose class is so marked, or when it is the type of a member, element or type argument of such a type.
/// </summary>
[Generator]
public sealed class AccessorGenerator : IIncrementalGenerator
{
    private const string Marker = "Wildmarch.Engine.NeedsAccessorsAttribute";
    private const string Registry = "global::Wildmarch.Engine.TypeAccess";

    private static readonly SymbolDisplayFormat s_fullName = SymbolDisplayFormat.FullyQualifiedFormat;

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var given = context.SyntaxProvider.CreateSyntaxProvider(
                static (node, _) => node is InvocationExpressionSyntax,
                static (syntax, cancel) => TypesGivenToMarkedParameters(syntax.SemanticModel.GetSymbolInfo(syntax.Node, cancel).Symbol))
            .SelectMany(static (types, _) => types)
            .Collect();
        context.RegisterSourceOutput(context.CompilationProvider.Combine(given), static (output, pair) =>
        {
            var (compilation, roots) = pair;
            var types = Reachable(compilation, roots.Concat(TypesWithMarkedMembers(compilation.Assembly.GlobalNamespace)));
            if (types.Count > 0)
                output.AddSource("Accessors.g.cs", Write(compilation, types));
        });
    }

    private static ImmutableArray<ITypeSymbol> TypesGivenToMarkedParameters(ISymbol? called)
    {
        if (called is not IMethodSymbol { IsGenericMethod: true } method)
            return [];
        return [.. method.TypeParameters
            .Select((parameter, index) => (parameter, argument: method.TypeArguments[index]))
            .Where(pair => IsMarked(pair.parameter.GetAttributes()) && pair.argument is INamedTypeSymbol or IArrayTypeSymbol)
            .Select(pair => pair.argument)];
    }

    private static IEnumerable<ITypeSymbol> TypesWithMarkedMembers(INamespaceSymbol space)
    {
        foreach (var inner in space.GetNamespaceMembers())
        {
            foreach (var type in TypesWithMarkedMembers(inner))
                yield return type;
        }

        foreach (var type in space.GetTypeMembers().SelectMany(Nested))
        {
            if (AllMembers(type).Any(member => member.GetAttributes().Any(mark => IsMarked(mark.AttributeClass?.GetAttributes()))))
                yield return type;
        }
    }

    private static IEnumerable<INamedTypeSymbol> Nested(INamedTypeSymbol type) => [type, .. type.GetTypeMembers().SelectMany(Nested)];

    private static bool IsMarked(ImmutableArray<AttributeData>? marks) =>
        marks?.Any(mark => mark.AttributeClass?.ToDisplayString() == Marker) == true;

    /// <summary>Public fields and properties that can be read, this type's first and then those of its bases.</summary>
    private static IEnumerable<ISymbol> AllMembers(INamedTypeSymbol type)
    {
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            foreach (var member in owner.GetMembers())
            {
                if (member is { IsStatic: false, DeclaredAccessibility: Accessibility.Public }
                    and (IFieldSymbol { IsConst: false, AssociatedSymbol: null } or IPropertySymbol { IsIndexer: false, GetMethod: not null }))
                    yield return member;
            }
        }
    }

    private static ITypeSymbol TypeOf(ISymbol member) => member is IFieldSymbol field ? field.Type : ((IPropertySymbol)member).Type;

    private static List<INamedTypeSymbol> Reachable(Compilation compilation, IEnumerable<ITypeSymbol> roots)
    {
        var found = new List<INamedTypeSymbol>();
        var seen = new HashSet<ITypeSymbol>(SymbolEqualityComparer.Default);
        var waiting = new Stack<ITypeSymbol>(roots);
        while (waiting.Count > 0)
        {
            var type = waiting.Pop();
            if (!seen.Add(type))
                continue;
            if (type is IArrayTypeSymbol array)
            {
                waiting.Push(array.ElementType);
                continue;
            }

            if (type is not INamedTypeSymbol named || named.SpecialType != SpecialType.None)
                continue;
            foreach (var argument in named.TypeArguments)
                waiting.Push(argument);
            if (named.IsGenericType || named.TypeKind is not (TypeKind.Class or TypeKind.Struct) || named.IsAbstract
                || named.ContainingNamespace.ToDisplayString().StartsWith("System", StringComparison.Ordinal)
                || !compilation.IsSymbolAccessibleWithin(named, compilation.Assembly))
                continue;
            found.Add(named);
            foreach (var member in AllMembers(named))
                waiting.Push(TypeOf(member));
        }

        return [.. found.OrderBy(type => type.ToDisplayString(s_fullName), StringComparer.Ordinal)];
    }

    private static string Write(Compilation compilation, List<INamedTypeSymbol> types)
    {
        var code = new StringBuilder();
        code.AppendLine("// <auto-generated/>");
        code.AppendLine("#nullable disable");
        code.AppendLine($"namespace Wildmarch.Generated.{compilation.AssemblyName?.Replace('.', '_')};");
        code.AppendLine();
        code.AppendLine("file static class Accessors");
        code.AppendLine("{");
        code.AppendLine("    [global::System.Runtime.CompilerServices.ModuleInitializer]");
        code.AppendLine("    internal static void Register()");
        code.AppendLine("    {");
        foreach (var type in types)
        {
            var name = type.ToDisplayString(s_fullName);
            var creates = type.TypeKind == TypeKind.Struct || type.InstanceConstructors.Any(constructor =>
                constructor.Parameters.Length == 0 && compilation.IsSymbolAccessibleWithin(constructor, compilation.Assembly));
            code.AppendLine($"        {Registry}.Add(typeof({name}), {(creates ? $"static () => new {name}()" : "null")}, static () =>");
            code.AppendLine("        [");
            foreach (var member in AllMembers(type).Where(member => compilation.IsSymbolAccessibleWithin(member, compilation.Assembly)))
                code.AppendLine($"            {Member(compilation, type, member)},");
            code.AppendLine("        ]);");
        }

        code.AppendLine("    }");
        code.AppendLine("}");
        return code.ToString();
    }

    private static string Member(Compilation compilation, INamedTypeSymbol type, ISymbol member)
    {
        var (owner, declarer) = (type.ToDisplayString(s_fullName), member.ContainingType.ToDisplayString(s_fullName));
        var valueType = TypeOf(member).WithNullableAnnotation(NullableAnnotation.NotAnnotated).ToDisplayString(s_fullName);
        var lookup = member is IFieldSymbol
            ? $"typeof({declarer}).GetField(\"{member.Name}\")"
            : $"typeof({declarer}).GetProperty(\"{member.Name}\", typeof({valueType}))";
        var isStruct = type.TypeKind == TypeKind.Struct;
        var setter = member switch
        {
            IFieldSymbol field => field.IsReadOnly ? null : "plain",
            IPropertySymbol { SetMethod: { } method } when compilation.IsSymbolAccessibleWithin(method, compilation.Assembly) =>
                !method.IsInitOnly ? "plain" : isStruct ? "copy" : null,
            _ => null,
        };
        var cast = $"value is null ? default({valueType}) : ({valueType})value";
        var unboxed = $"global::System.Runtime.CompilerServices.Unsafe.Unbox<{owner}>(record)";

        // A member that may only be set as the value is made is set on a copy, which then takes the boxed value's place.
        var set = setter switch
        {
            "plain" => $"static (record, value) => {(isStruct ? unboxed : $"(({owner})record)")}.{member.Name} = {cast}",
            "copy" => $"static (record, value) => {unboxed} = {unboxed} with {{ {member.Name} = {cast} }}",
            _ => "null",
        };
        return $"new({lookup}, typeof({valueType}), static record => (({owner})record).{member.Name}, {set})";
    }
}
