namespace Shop;

/// <summary>How a gem pack can be had other than by its take button.</summary>
public enum PackFreeType
{
    none = 0,
    free = 1,

    /// <summary>By the free claim of the period, and then by advertisements.</summary>
    ads = 2,
}
