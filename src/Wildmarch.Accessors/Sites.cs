using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Wildmarch.Accessors;

/// <summary>What a site is: which kind of node stands at its place.</summary>
public enum SiteKind
{
    /// <summary>An invocation of a method of the site's name.</summary>
    Call,

    /// <summary>A type declaration in which an attribute of the site's name is written.</summary>
    Attribute,

    /// <summary>A type declaration with a base type, which may bring members that carry a marked attribute.</summary>
    Derived,

    /// <summary>A using alias of the site's name for a type whose own name is the site's target.</summary>
    Alias,
}

/// <summary>
/// A place in the source that may give a type accessors, read from its syntax alone: the names compare it with the marked
/// methods and attributes, and the place finds its node again when it is bound.
/// </summary>
public sealed record Site(SiteKind Kind, string Name, string Path, int Start, int Length, string Target = "")
{
    public static bool MayBe(SyntaxNode node) =>
        node is InvocationExpressionSyntax or AttributeSyntax or UsingDirectiveSyntax { Alias: not null }
            or TypeDeclarationSyntax { BaseList: not null };

    public static Site? Of(SyntaxNode node) => node switch
    {
        InvocationExpressionSyntax call when CalledName(call.Expression) is { } name => At(SiteKind.Call, name, call),
        AttributeSyntax mark when node.FirstAncestorOrSelf<TypeDeclarationSyntax>() is { } type =>
            At(SiteKind.Attribute, Marks.Key(RightmostName(mark.Name)), type),
        UsingDirectiveSyntax { Alias: { } alias } directive =>
            At(SiteKind.Alias, Marks.Key(alias.Name.Identifier.ValueText), directive) with
            {
                Target = Marks.Key(RightmostName(directive.NamespaceOrType)),
            },
        TypeDeclarationSyntax { BaseList: not null } type => At(SiteKind.Derived, "", type),
        _ => null,
    };

    /// <summary>The node this site was read from, in <paramref name="tree"/>, or null when it does not stand there.</summary>
    public T? Find<T>(SyntaxTree tree)
        where T : SyntaxNode
    {
        var span = new Microsoft.CodeAnalysis.Text.TextSpan(Start, Length);
        if (span.End > tree.Length)
            return null;
        return tree.GetRoot().FindNode(span, getInnermostNodeForTie: true)
            .AncestorsAndSelf().OfType<T>().FirstOrDefault(node => node.Span == span);
    }

    private static Site At(SiteKind kind, string name, SyntaxNode node) =>
        new(kind, name, node.SyntaxTree.FilePath, node.Span.Start, node.Span.Length);

    private static string? CalledName(ExpressionSyntax called) => called switch
    {
        SimpleNameSyntax name => name.Identifier.ValueText,
        MemberAccessExpressionSyntax access => access.Name.Identifier.ValueText,
        MemberBindingExpressionSyntax binding => binding.Name.Identifier.ValueText,
        _ => null,
    };

    private static string RightmostName(TypeSyntax? name) => name switch
    {
        SimpleNameSyntax simple => simple.Identifier.ValueText,
        QualifiedNameSyntax qualified => qualified.Right.Identifier.ValueText,
        AliasQualifiedNameSyntax qualified => qualified.Name.Identifier.ValueText,
        _ => "",
    };
}
