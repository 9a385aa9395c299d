using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wildmarch.Game.Tests;

/// <summary>
/// Finds everything that an asset holds: the rows of a table, the parts and samples of a template, the sprites of all.
/// </summary>
internal sealed class ContentWalk
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>The asset and its contents, bar what an earlier walk has met.</summary>
    public IEnumerable<object> Through(object? asset)
    {
        Stack<object?> pending = new([asset]);
        while (pending.TryPop(out var item))
        {
            if (item is null || IsPlain(item.GetType()) || !_seen.Add(item))
                continue;
            yield return item;
            foreach (var inner in ContentsOf(item))
                pending.Push(inner);
        }
    }

    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || (type.IsArray && IsPlain(type.GetElementType()!));

    private static IEnumerable<object?> ContentsOf(object item) => item switch
    {
        Template template => [template.Build()],
        SpriteAtlas atlas => atlas.Names.Select(atlas.GetSprite),
        Sprite or Delegate or GameHost => [],
        IDictionary map => map.Values.Cast<object?>(),
        ICollection items => items.Cast<object?>(),
        ITuple tuple => Enumerable.Range(0, tuple.Length).Select(index => tuple[index]),
        _ => FieldsOf(item.GetType()).Select(field => field.GetValue(item)),
    };

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type?.Assembly.FullName?.StartsWith(nameof(Wildmarch)) == true
            ? type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType)) : [];
}
