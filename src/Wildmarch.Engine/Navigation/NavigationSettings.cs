using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Navigation;

/// <summary>The defaults of all layers. Screens and activities appear at once unless they bring a transition of their own.</summary>
public sealed record NavigationSettings(Func<string, Template?> LoadTemplate)
{
    public Color BackdropColor { get; init; } = Color.Black.WithAlpha(0.5f);
    public WindowTransition ModalEnter { get; init; } = new PopTransition(entering: true);
    public WindowTransition ModalExit { get; init; } = new PopTransition(entering: false);
}
