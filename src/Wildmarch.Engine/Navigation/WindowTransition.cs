using Wildmarch.Engine.Tweening;
using Wildmarch.Engine.UI;

namespace Wildmarch.Engine.Navigation;

/// <summary>How a window enters or leaves. The layer drives it in real time, so a window that stops the game still moves.</summary>
public abstract class WindowTransition
{
    public abstract float Duration { get; }

    public virtual void Setup(UiRect window) { }

    public abstract void SetTime(UiRect window, float elapsed);
}

/// <summary>Fades while it springs up to full size, or shrinks a little.</summary>
public sealed class PopTransition(bool entering) : WindowTransition
{
    private const float SmallestScale = 0.8f;

    public override float Duration => entering ? 0.22f : 0.12f;

    public override void SetTime(UiRect window, float elapsed)
    {
        var presence = entering ? elapsed / Duration : 1 - elapsed / Duration;
        window.LocalScale = new Vector3(float.Lerp(SmallestScale, 1, (entering ? Ease.OutBack : Ease.OutQuad).Evaluate(presence)));
        AlphaGroup.Of(window).Alpha = Ease.OutCubic.Evaluate(presence);
    }
}
