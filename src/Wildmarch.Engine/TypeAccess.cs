using System.Collections.Concurrent;
using System.Reflection;

namespace Wildmarch.Engine;

/// <summary>
/// A type's public fields and readable properties, with accessors that the build wrote, so that reading and writing members by
/// name makes no code while the game runs. The members of the type come first, then those of its bases.
/// </summary>
public sealed class TypeAccess
{
    private static readonly ConcurrentDictionary<Type, Lazy<TypeAccess>> s_types = new();

    private readonly Func<object>? _create;

    private TypeAccess(Type type, Func<object>? create, IReadOnlyList<MemberAccess> members) =>
        (Type, _create, Members) = (type, create, members);

    public Type Type { get; }

    public IReadOnlyList<MemberAccess> Members { get; }

    /// <exception cref="InvalidOperationException">The build wrote no accessors for the type.</exception>
    public static TypeAccess Of(Type type) => s_types.TryGetValue(type, out var access)
        ? access.Value
        : throw new InvalidOperationException(
            $"{type} has no accessors: give it for a type parameter marked [{nameof(NeedsAccessorsAttribute)}].");

    public static TypeAccess? Find(Type type) => s_types.TryGetValue(type, out var access) ? access.Value : null;

    /// <summary>For the build's accessors; the first that an assembly adds for a type holds.</summary>
    public static void Add(Type type, Func<object>? create, Func<MemberAccess[]> members) =>
        s_types.TryAdd(type, new Lazy<TypeAccess>(() => new TypeAccess(type, create, members())));

    /// <exception cref="InvalidOperationException">The type has no constructor without parameters.</exception>
    public object Create() => _create?.Invoke() ?? throw new InvalidOperationException($"{Type} cannot be made without arguments.");
}

/// <summary>A field or property: its type, a getter, and a setter unless it cannot be set.</summary>
/// <param name="Info">Where its attributes are read.</param>
public sealed record MemberAccess(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?>? Set)
{
    public string Name => Info.Name;
}
