using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Navigation;

/// <summary>The defaults of all layers.</summary>
public sealed record NavigationSettings(Func<string, Template?> LoadTemplate)
{
    public Color BackdropColor { get; init; } = Color.Black.WithAlpha(0.5f);

    /// <summary>
    /// Seconds of unscaled time, from the moment a modal is asked to close, during which its backdrop goes on taking the pointer,
    /// so that the second click of a double click on its close does not reach what it uncovers.
    /// </summary>
    public float DoubleClickTime { get; init; } = 0.3f;
}
