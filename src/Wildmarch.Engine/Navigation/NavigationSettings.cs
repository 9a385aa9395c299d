using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Navigation;

/// <summary>The defaults of all layers.</summary>
public sealed record NavigationSettings(Func<string, Template?> LoadTemplate)
{
    public Color BackdropColor { get; init; } = Color.Black.WithAlpha(0.5f);
}
