/*
 * Draws the UI tree and finds the control under a point. Both walks start at the canvas's own
 * rectangle and skip inactive children, but in opposite orders: drawing paints an object before
 * its children, first child first, while the hit test asks the last child first and the object
 * itself last, so what is seen on top answers first. Enabling the canvas makes it the host's
 * current one.
 */
using Wildmarch.Engine.Graphics;
using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.UI;

/// <summary>The root of the UI. It covers the play area and draws its descendants in tree order, later ones on top.</summary>
public sealed class Canvas : UiBehaviour
{
    public static Canvas? Current => GameHost.Current.Canvas;

    public RenderMode RenderMode { get; set; }
    public Behaviour? Camera { get; set; }

    /// <summary>A detached object with a canvas.</summary>
    public static Canvas Create(string name) =>
        UiRect.Create(name, Place.BottomLeft(Display.Width, Display.Height)).Add(new Canvas());

    /// <summary>The control that a press at this point would reach, listening or not.</summary>
    public Control? ControlAt(Vector2 point)
    {
        var rect = HitTest(Rect, point);
        // The topmost hit may be only a graphic, such as an image on a button, so the nearest
        // control above it answers.
        while (rect is { Control: null })
            rect = rect.Parent as UiRect;
        return rect?.Control;
    }

    internal void Draw(DrawList list)
    {
        if (RenderMode == RenderMode.Overlay || Camera is { IsRunning: true })
            Draw(list, Rect, 1);
    }

    protected override void OnEnable() => GameHost.Current.Canvas = this;

    protected override void OnDisable() => GameHost.Current.Canvas = null;

    private static UiRect? HitTest(UiRect rect, Vector2 point)
    {
        // A mask limits only the descendants; the object itself is still tested below against its
        // own area.
        if (rect.Mask is null || rect.Mask.Bounds.Contains(point))
        {
            for (var i = rect.Children.Count - 1; i >= 0; i--)
            {
                if (rect.Children[i] is UiRect { Object.IsActive: true } child && HitTest(child, point) is { } hit)
                    return hit;
            }
        }

        var isSolid = rect.Control is not null || rect.Graphic is { BlocksPointer: true };
        if (!isSolid || !Matrix3x2.Invert(rect.ToCanvas, out var toLocal))
            return null;
        return rect.Area.Contains(Vector2.Transform(point, toLocal)) ? rect : null;
    }

    private static void Draw(DrawList list, UiRect rect, float alpha)
    {
        // Group alphas multiply down the tree: 0.5 inside 0.5 draws a graphic of alpha 0.8 at 0.2.
        // A graphic's own alpha does not reach its children.
        alpha *= rect.Group?.Alpha ?? 1;
        if (alpha <= 0 || rect.LocalScale.X == 0)
            return;
        if (rect.Graphic is { Alpha: > 0 } graphic)
            graphic.Draw(list, rect.ToCanvas, graphic.Color.WithAlpha(graphic.Alpha * alpha));

        if (rect.Mask is not null)
            list.PushClip(rect.Mask.Bounds);
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UiRect { Object.IsActive: true } child)
                Draw(list, child, alpha);
        }

        if (rect.Mask is not null)
            list.PopClip();
    }
}
