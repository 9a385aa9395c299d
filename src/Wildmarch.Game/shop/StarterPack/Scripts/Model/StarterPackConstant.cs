namespace StarterPack;

/// <summary>The days over which every starter pack pays out.</summary>
public static class StarterPackConstant
{
    public const int StarterPackFirstDay = 1;

    public static IReadOnlyList<int> Days { get; } = [.. Enumerable.Range(StarterPackFirstDay, 3)];
}
