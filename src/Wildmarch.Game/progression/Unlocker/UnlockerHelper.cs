namespace Unlocker;

/// <summary>Finds the class of each kind of condition.</summary>
public static class UnlockerHelper
{
    public static IReadOnlyDictionary<UnlockerType, Type> AllUnlockerTypes { get; } = ClassHelper.GetClassesOfType<Unlocker>()
        .GroupBy(unlocker => unlocker.UnlockerType)
        .ToDictionary(kind => kind.Key, kind => kind.Last().GetType());

    /// <summary>None when the type has no class.</summary>
    public static Unlocker? CreateAndGetUnlocker(UnlockerType unlockerType) =>
        AllUnlockerTypes.TryGetValue(unlockerType, out var type) ? (Unlocker?)Activator.CreateInstance(type) : null;
}
