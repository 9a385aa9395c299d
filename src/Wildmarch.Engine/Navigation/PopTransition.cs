using Wildmarch.Engine.Tweening;
using Wildmarch.Engine.UI;

namespace Wildmarch.Engine.Navigation;

/// <summary>What a modal does by default: it fades while it springs up to full size, or shrinks a little.</summary>
public sealed class PopTransition(bool entering) : WindowTransition
{
    private const float SmallestScale = 0.8f;

    public static PopTransition Enter { get; } = new(entering: true);
    public static PopTransition Exit { get; } = new(entering: false);

    public override float Duration => entering ? 0.22f : 0.12f;

    public override void SetTime(UiRect window, float elapsed)
    {
        var presence = entering ? elapsed / Duration : 1 - elapsed / Duration;
        window.LocalScale = new Vector3(
            float.Lerp(SmallestScale, 1, (entering ? Ease.OutBack : Ease.OutQuad).Evaluate(presence)));
        AlphaGroup.Of(window).Alpha = Ease.OutCubic.Evaluate(presence);
    }
}
