namespace Resource;

/// <summary>Field names of amounts and items in cloud documents.</summary>
public static class ResourceTag
{
    public const string UNIT_TYPE = "unit_type";
    public const string UNIT_VALUE = "unit_value";
    public const string RESOURCE_TYPE = "resource_type";
    public const string RESOURCE_ID = "resource_id";
    public const string RESOURCE_VALUE = "resource_value";
    public const string RESOURCE_DATA = "resource_data";
}
