using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.UI;

/// <summary>A behaviour of a UI object.</summary>
public abstract class UiBehaviour : Behaviour
{
    public UiRect Rect => (UiRect)Transform;
}
