namespace Shop;

/// <summary>When the takes counted against a pack's limit return to 0.</summary>
public enum PackResetType
{
    none = 0,
    daily = 1,
    weekly = 2,
}
