namespace Resource;

/// <summary>Constants of amounts.</summary>
public static class ResourceConstant
{
    /// <summary>The base of every carry, borrow and display division.</summary>
    public const float UnitMaxValue = 1000f;
}
