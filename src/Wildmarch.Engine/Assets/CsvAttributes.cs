namespace CsvReader;

/// <summary>Tells the columns of a nested record from its neighbours': with "cost_{0}", `value` is read from `cost_value`.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CsvColumnFormatAttribute(string columnFormat) : Attribute
{
    public string ColumnFormat => columnFormat;
}

/// <summary>The importer skips this member.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CsvColumnIgnoreAttribute : Attribute;

/// <summary>Names the column of a member.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CsvColumnAttribute(string columnName) : Attribute
{
    public string ColumnName => columnName;
}

/// <summary>The character between the cells in the file of this row type.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class CsvClassCustomSeparatorAttribute(char customSeparator = ',') : Attribute
{
    public char CustomSeparator => customSeparator;
}

/// <summary>This type's arrays of plain values stand in one cell, with this character between the elements.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class CsvClassCustomPrimitiveArrayAttribute(char customSeparator = '~') : Attribute
{
    public char CustomSeparator => customSeparator;
}
