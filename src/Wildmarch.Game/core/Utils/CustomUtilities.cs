namespace Utils;

/// <summary>Searches of the object tree.</summary>
public static class CustomUtilities
{
    /// <summary>
    /// The first <typeparamref name="T"/> on the caller's ancestors (outermost first), its object or its descendants.
    /// </summary>
    public static T? GetComponentInBranch<T>(this Behaviour callerComponent, bool includeInactive = false) where T : class =>
        Outermost<T>(callerComponent.Transform.Parent) ?? callerComponent.Object.GetInChildren<T>(includeInactive);

    private static T? Outermost<T>(Transform? transform) where T : class =>
        transform is null ? null : Outermost<T>(transform.Parent) ?? transform.Object.Get<T>();
}
