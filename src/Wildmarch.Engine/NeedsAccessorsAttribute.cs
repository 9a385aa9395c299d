namespace Wildmarch.Engine;

/// <summary>
/// Asks the build for plain accessors of a type, found through <see cref="TypeAccess.Of"/>. On a type parameter, every type given
/// for it gets them; on an attribute class, every type with a member that carries the attribute. The types of their members,
/// elements and type arguments get them too.
/// </summary>
[AttributeUsage(AttributeTargets.GenericParameter | AttributeTargets.Class)]
public sealed class NeedsAccessorsAttribute : Attribute;
