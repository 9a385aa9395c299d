namespace Wildmarch.Engine.World;

/// <summary>A rounded box at the end of a physics step, and the way it came. Boxes and balls are its extremes.</summary>
internal readonly record struct Volume(Vector3 Center, Vector3 HalfSize, float Radius, Vector3 Travel)
{
    private const int SearchRounds = 16;

    public float MinZ => Center.Z - Math.Max(Travel.Z, 0) - HalfSize.Z - Radius;
    public float MaxZ => Center.Z - Math.Min(Travel.Z, 0) + HalfSize.Z + Radius;

    /// <summary>Whether the two touched at any moment of the step, and about when first, from 0 to 1.</summary>
    public bool Touches(in Volume other, out float time)
    {
        var travel = Travel - other.Travel;
        var start = Center - other.Center - travel;
        var halfSize = HalfSize + other.HalfSize;
        var radius = Radius + other.Radius;

        time = 0;
        var end = 1f;
        for (var axis = 0; axis < 3; axis++)
        {
            if (!Narrow(start[axis], travel[axis], halfSize[axis] + radius, ref time, ref end))
                return false;
        }

        // That was the bounding box. The gap to the true shape is convex in time, so thirds close in on its smallest value.
        var (from, to) = (time, end);
        for (var round = 0; round < SearchRounds; round++)
        {
            var (early, late) = (float.Lerp(from, to, 1 / 3f), float.Lerp(from, to, 2 / 3f));
            var (earlyGap, lateGap) = (GapSquared(start + travel * early, halfSize), GapSquared(start + travel * late, halfSize));
            if (Math.Min(earlyGap, lateGap) <= radius * radius)
                return true;
            (from, to) = earlyGap < lateGap ? (from, late) : (early, to);
        }

        return false;
    }

    private static float GapSquared(Vector3 point, Vector3 halfSize) =>
        Vector3.Max(Vector3.Abs(point) - halfSize, Vector3.Zero).LengthSquared();

    private static bool Narrow(float start, float travel, float reach, ref float from, ref float to)
    {
        if (travel == 0)
            return Math.Abs(start) <= reach;
        var (a, b) = ((-reach - start) / travel, (reach - start) / travel);
        from = Math.Max(from, Math.Min(a, b));
        to = Math.Min(to, Math.Max(a, b));
        return from <= to;
    }
}
