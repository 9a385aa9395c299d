namespace CsvReader;

/// <summary>The character between the cells in the file of this row type.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class CsvClassCustomSeparatorAttribute(char customSeparator = ',') : Attribute
{
    public char CustomSeparator => customSeparator;
}
