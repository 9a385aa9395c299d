namespace Wildmarch.Engine.World;

/// <summary>A box at the end of a physics step, and the way it came.</summary>
internal readonly record struct Volume(Vector3 Center, Vector3 HalfSize, Vector3 Travel)
{
    public float MinZ => Center.Z - Math.Max(Travel.Z, 0) - HalfSize.Z;
    public float MaxZ => Center.Z - Math.Min(Travel.Z, 0) + HalfSize.Z;

    /// <summary>Whether the two touched at any moment of the step, and when first, from 0 to 1.</summary>
    public bool Touches(in Volume other, out float time)
    {
        var travel = Travel - other.Travel;
        var start = Center - other.Center - travel;
        var halfSize = HalfSize + other.HalfSize;

        time = 0;
        var end = 1f;
        for (var axis = 0; axis < 3; axis++)
        {
            if (!Narrow(start[axis], travel[axis], halfSize[axis], ref time, ref end))
                return false;
        }

        return true;
    }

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
