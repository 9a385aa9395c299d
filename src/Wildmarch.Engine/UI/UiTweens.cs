/*
 * Starts tweens on UI objects through extension methods, each backed by a shared property that
 * pairs a getter with a setter. The pairs hold no target, so one static instance serves every
 * object; the target is passed in when a tween starts. Colours and positions are converted to
 * vectors on the way in and back again on each write.
 */
using Wildmarch.Engine.Tweening;

namespace Wildmarch.Engine.UI;

/// <summary>Tweens of colours, fills, anchored positions and scroll positions.</summary>
public static class UiTweens
{
    private static readonly TweenProperty<Graphic> s_alpha = new(g => g.Alpha, (g, alpha) => g.Alpha = alpha);
    private static readonly TweenProperty<Graphic> s_color = new(
        g => g.Color.ToVector(), (g, v) => g.Color = Color.FromVector(v));
    private static readonly TweenProperty<Image> s_fill = new(
        image => image.FillAmount, (image, fill) => image.FillAmount = fill);
    /// <summary>
    /// The setter also zeroes the view's velocity, so inertia does not add to the tween. Range is
    /// read anew at each write: a vertical view with a range of 400 at 0.25 gets an offset of (1 -
    /// 0.25) * 400 = 300.
    /// </summary>
    private static readonly TweenProperty<ScrollView> s_scroll = new(
        v => v.NormalizedPosition, (v, to) => v.NormalizedPosition = to);

    private static readonly TweenProperty<UiRect> s_anchored =
        new(rect => new Vector3(rect.AnchoredPosition, 0), (rect, v) => rect.AnchoredPosition = new Vector2(v.X, v.Y));

    /// <summary>
    /// Reads X back at each write, so something else may move the rectangle sideways meanwhile;
    /// s_anchored writes both axes.
    /// </summary>
    private static readonly TweenProperty<UiRect> s_anchoredY =
        new(rect => rect.AnchoredPosition.Y, (rect, y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y });

    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) => s_alpha.To(graphic, end, duration);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        s_color.To(graphic, end.ToVector(), duration);

    public static Tween TweenFill(this Image image, float end, float duration) => s_fill.To(image, end, duration);

    public static Tween TweenAnchored(this UiRect rect, Vector2 end, float duration) =>
        s_anchored.To(rect, new Vector3(end, 0), duration);

    public static Tween TweenAnchoredY(this UiRect rect, float end, float duration) => s_anchoredY.To(rect, end, duration);

    /// <summary>Tweens the normalised position; a drag or the wheel takes over from it.</summary>
    public static Tween TweenScroll(this ScrollView view, float end, float duration) => s_scroll.To(view, end, duration);
}
