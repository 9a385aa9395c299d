using Wildmarch.Engine.Graphics;
using Wildmarch.Engine.UI;

namespace Wildmarch.Engine.Skeletons;

/// <summary>
/// Shows a skeleton in the UI, the bounds of its rig fitted into the rectangle, and advances it in scaled time.
/// </summary>
public sealed class SkeletonGraphic(Rig? rig = null, string? animation = null) : Graphic
{
    public Skeleton Skeleton { get; } = new(rig, animation);

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        if (Skeleton.Rig is not { Bounds: var bounds })
            return;
        var area = Rect.Area;
        var scale = Math.Min(area.Width / bounds.Width, area.Height / bounds.Height);
        var fit = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(area.Center - bounds.Center * scale);
        Skeleton.Draw(list, fit * toCanvas, tint, scale);
    }

    protected override void OnAnimate() => Skeleton.Advance(GameTime.Delta);
}
