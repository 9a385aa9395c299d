/*
 * Slides, fades and scales a window over a set time. Setup works out both end positions, shrinks
 * the window to nothing and starts the scale tween, so it must run before SetTime, which places
 * and fades the window for a given elapsed time. The scale follows the shared curve, while slide
 * and fade follow _easeType.
 */
namespace MyUI;

/// <summary>Where a window slides from or to.</summary>
public enum WindowSide
{
    left,
    top,
    right,
    bottom,
    center,
}

/// <summary>A window transition: the window grows from nothing on the shared curve while it slides and fades.</summary>
public sealed class ScaleTransitionAnimationBehaviour1 : WindowTransition
{
    public required UIAnimationCurve uiAnimationCurve;
    public float _delay;
    public float _duration = 0.3f;
    public Ease _easeType = Ease.OutQuart;
    public WindowSide _beforeAlignment = WindowSide.center;
    public WindowSide _afterAlignment = WindowSide.center;
    public float _beforeAlpha = 1;
    public float _afterAlpha = 1;

    private Vector2 _beforePosition;
    private Vector2 _afterPosition;
    private AlphaGroup? _canvasGroup;

    /// <summary>
    /// A delay of 0.1 and a run of 0.3 give 0.4, the elapsed time at which SetTime reaches its end.
    /// </summary>
    public override float Duration => _delay + _duration;

    public override void Setup(UiRect window)
    {
        // The offset is one full window size: a 600 by 400 window coming from the left starts at
        // (-600, 0).
        _beforePosition = Direction(_beforeAlignment) * window.Size;
        _afterPosition = Direction(_afterAlignment) * window.Size;
        _canvasGroup = AlphaGroup.Of(window);
        window.LocalScale = Vector3.Zero;
        uiAnimationCurve.PopIn(window, _duration);
    }

    public override void SetTime(UiRect window, float elapsed)
    {
        // A duration of zero or less counts as finished, which avoids dividing by zero. With no
        // delay and a duration of 0.3, an elapsed 0.15 gives 0.5 before easing. The clamp holds
        // slide and fade between their ends, even during the delay or with an easing that
        // overshoots.
        var amount = Math.Clamp(_easeType.Evaluate(_duration <= 0 ? 1 : (elapsed - _delay) / _duration), 0, 1);
        window.AnchoredPosition = Vector2.Lerp(_beforePosition, _afterPosition, amount);
        _canvasGroup?.Alpha = float.Lerp(_beforeAlpha, _afterAlpha, amount);
    }

    private static Vector2 Direction(WindowSide side) => side switch
    {
        WindowSide.left => -Vector2.UnitX,
        WindowSide.top => Vector2.UnitY,
        WindowSide.right => Vector2.UnitX,
        WindowSide.bottom => -Vector2.UnitY,
        _ => Vector2.Zero,
    };
}
