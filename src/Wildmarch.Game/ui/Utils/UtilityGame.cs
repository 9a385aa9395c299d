using Wildmarch.Services;

namespace Utils;

/// <summary>Scroll and network helpers.</summary>
public static class UtilityGame
{
    private const float VERTICAL_SCROLL_TIME = 0.5f;
    private const float HORIZONTAL_SCROLL_TIME = 1;

    public static bool CheckInternetConnection() => GameHost.Service<IReachability>().IsReachable;

    /// <summary>The box of a rectangle in the space of <paramref name="target"/>.</summary>
    public static Rect TransformBoundsTo(this UiRect? source, Transform target)
    {
        if (source is null)
            return default;

        // Through the common ancestor, so that the answer holds while a window is still scaled to nothing.
        var common = target;
        while (!source.IsWithin(common) && common.Parent is { } parent)
            common = parent;
        Matrix3x2.Invert(MatrixUpTo(target, common), out var toTarget);
        var matrix = MatrixUpTo(source, common) * toTarget;
        return Rect.FromCorners(Vector2.Transform(source.Area.Min, matrix), Vector2.Transform(source.Area.Max, matrix));
    }

    /// <summary>A distance as a share of the scroll range; 0 when there is nothing to scroll.</summary>
    public static float NormalizeScrollDistance(this ScrollView scrollRect, Axis axis, float distance)
    {
        var range = (scrollRect.Content.TransformBoundsTo(scrollRect.Viewport).Size - scrollRect.Viewport.Size)[(int)axis];
        return range > 0 ? distance / range : 0;
    }

    public static void ScrollToCenter(this ScrollView scrollRect, UiRect target, Axis axis = Axis.Vertical)
    {
        Layout.Apply(scrollRect.Rect);
        var offCentre = scrollRect.Viewport.Area.Center - target.TransformBoundsTo(scrollRect.Viewport).Center;
        var position = scrollRect.NormalizedPosition - scrollRect.NormalizeScrollDistance(axis, offCentre[(int)axis]);
        scrollRect.TweenScroll(Math.Clamp(position, 0, 1), axis == Axis.Vertical ? VERTICAL_SCROLL_TIME : HORIZONTAL_SCROLL_TIME);
    }

    private static Matrix3x2 MatrixUpTo(Transform from, Transform ancestor)
    {
        var matrix = Matrix3x2.Identity;
        for (var node = from; node != ancestor && node is not null; node = node.Parent)
        {
            matrix *= Matrix3x2.CreateScale(node.LocalScale.X, node.LocalScale.Y)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(node.LocalAngles.Z))
                * Matrix3x2.CreateTranslation(node.LocalPosition.X, node.LocalPosition.Y);
        }

        return matrix;
    }
}
