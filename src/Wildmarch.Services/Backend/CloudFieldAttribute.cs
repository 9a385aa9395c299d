using Wildmarch.Engine;

namespace Wildmarch.Services.Backend;

/// <summary>Puts a property into the cloud form of its record, under this name.</summary>
[AttributeUsage(AttributeTargets.Property)]
[NeedsAccessors]
public sealed class CloudFieldAttribute(string name) : Attribute
{
    public string Name => name;
}
