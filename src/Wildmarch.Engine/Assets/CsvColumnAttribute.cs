namespace CsvReader;

/// <summary>Names the column of a member.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CsvColumnAttribute(string columnName) : Attribute
{
    public string ColumnName => columnName;
}
