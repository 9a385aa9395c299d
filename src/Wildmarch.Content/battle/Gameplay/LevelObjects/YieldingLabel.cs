namespace Wildmarch.Content;

/// <summary>Fades a label out while a nearer one of its kind covers it, as happens to objects in single file.</summary>
public sealed class YieldingLabel(WorldLabel label) : Behaviour
{
    private const float FadePerSecond = 6;

    /// <summary>The room that a label keeps clear around its middle, in world units.</summary>
    private static readonly Vector3 s_clearance = new(3.4f, 1.3f, 0);

    private static readonly PerLaunch<List<YieldingLabel>> s_shown = new(() => []);

    protected override void OnEnable() => s_shown.Value.Add(this);

    protected override void OnDisable() => s_shown.Value.Remove(this);

    protected override void OnAnimate()
    {
        var step = FadePerSecond * GameTime.Delta;
        label.Alpha = Math.Clamp(label.Alpha + (IsCovered() ? -step : step), 0, 1);
    }

    private bool IsCovered()
    {
        if (Camera.Main?.Projection is not { } view)
            return false;
        var own = Transform.Position;
        foreach (var other in s_shown.Value)
        {
            var nearer = other.Transform.Position;
            if (nearer.Z >= own.Z)
                continue;
            var middle = view.ToCanvas(nearer);
            var room = Vector2.Abs(view.ToCanvas(nearer + s_clearance) - middle);
            if (Vector2.LessThanAll(Vector2.Abs(view.ToCanvas(own) - middle), room))
                return true;
        }

        return false;
    }
}
