using Wildmarch.Engine.Graphics;
using Wildmarch.Engine.World;

namespace Wildmarch.Engine.Skeletons;

/// <summary>Shows a skeleton in the world, standing on its object, and advances it in scaled time.</summary>
public sealed class SkeletonVisual(Rig? rig = null, string? animation = null) : WorldVisual
{
    /// <summary>Canvas units for each world unit at the nearest that figures are usually seen.</summary>
    private const float Magnification = 90;

    public Skeleton Skeleton { get; } = new(rig, animation);

    protected internal override float Reach => Skeleton.Rig is { } shown ? shown.Bounds.Size.Length() * shown.WorldScale : 0;

    /// <summary>Where the figure shows in its rest pose.</summary>
    protected internal override Rect Bounds(in Matrix3x2 toCanvas)
    {
        if (Skeleton.Rig is not { WorldScale: var scale, Bounds: var bounds })
            return default;
        var quad = Quad.From(bounds, Matrix3x2.CreateScale(scale) * toCanvas);
        return Rect.FromCorners(quad.Min, quad.Max);
    }

    protected internal override void Draw(DrawList list, in Projection view, in Matrix3x2 toCanvas, Color tint)
    {
        if (Skeleton.Rig is not { WorldScale: var scale })
            return;
        Skeleton.Draw(list, Matrix3x2.CreateScale(scale) * toCanvas, tint, scale * Magnification);
    }

    protected override void OnAnimate() => Skeleton.Advance(GameTime.Delta);
}
