namespace CsvReader;

/// <summary>
/// Tells the columns of a nested record from its neighbours': with "cost_{0}", `value` is read from `cost_value`.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CsvColumnFormatAttribute(string columnFormat) : Attribute
{
    public string ColumnFormat => columnFormat;
}
