namespace Wildmarch.Accessors;

/// <summary>What the accessors of one assembly are written from; equal models write the same source.</summary>
/// <param name="Assembly">The assembly's name, which names the namespace of its accessors.</param>
public sealed record AccessorModel(string? Assembly, EquatableArray<TypeModel> Types);

/// <param name="Name">The full name.</param>
/// <param name="Creates">Whether it can be made without arguments from the assembly.</param>
public sealed record TypeModel(string Name, bool IsStruct, bool Creates, EquatableArray<MemberModel> Members);

/// <param name="Declarer">The full name of the type that declares it, which may be a base type.</param>
/// <param name="ValueType">The full name of its type, without a nullable annotation.</param>
public sealed record MemberModel(string Name, string Declarer, string ValueType, bool IsField, SetterKind Setter);

public enum SetterKind
{
    None,

    /// <summary>Set in place.</summary>
    Plain,

    /// <summary>May only be set as the value is made: set on a copy, which then takes the boxed value's place.</summary>
    Copy,
}
