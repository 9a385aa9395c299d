namespace CsvReader;

/// <summary>This type's arrays of plain values stand in one cell, with this character between the elements.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class CsvClassCustomPrimitiveArrayAttribute(char customSeparator = '~') : Attribute
{
    public char CustomSeparator => customSeparator;
}
