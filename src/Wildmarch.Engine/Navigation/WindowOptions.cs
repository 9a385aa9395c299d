namespace Wildmarch.Engine.Navigation;

/// <summary>Which window to open and how. The backdrop options concern modals; left out, the settings' defaults hold.</summary>
public sealed record WindowOptions(string ResourceKey, bool PlayAnimation, object?[] Args)
{
    /// <summary>Called when the template has loaded, before the window is initialised.</summary>
    public Action<Window, object?[]>? OnLoaded { get; init; }

    public float? BackdropAlpha { get; init; }
    public bool? ClosesOnBackdropTap { get; init; }
}
