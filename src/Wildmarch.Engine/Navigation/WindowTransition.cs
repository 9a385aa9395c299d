using Wildmarch.Engine.UI;

namespace Wildmarch.Engine.Navigation;

/// <summary>
/// How a window enters or leaves. The layer drives it in real time, so a window that stops the game still moves.
/// </summary>
public abstract class WindowTransition
{
    public abstract float Duration { get; }

    public virtual void Setup(UiRect window) { }

    public abstract void SetTime(UiRect window, float elapsed);
}
