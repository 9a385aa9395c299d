namespace CsvReader;

/// <summary>The importer skips this member.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CsvColumnIgnoreAttribute : Attribute;
