namespace Wildmarch.Engine.Skeletons;

/// <summary>
/// Keys one animation. Values count from the rest pose and are eased from key to key. Keys are either bare values, spread evenly
/// from the start to the end, or carry their time in seconds.
/// </summary>
public sealed class ClipBuilder
{
    private readonly RigBuilder _rig;
    private readonly float _duration;
    private readonly List<Channel> _channels = [];
    private readonly List<(float Time, string Name)> _signals = [];
    private bool _isStaggered;

    internal ClipBuilder(RigBuilder rig, float duration) => (_rig, _duration) = (rig, duration);

    /// <summary>When looped, the clip starts at a random point, which keeps neighbours out of step.</summary>
    public ClipBuilder Staggered()
    {
        _isStaggered = true;
        return this;
    }

    public ClipBuilder Move(string bone, params (float Time, float X, float Y)[] keys) =>
        Add(ChannelKind.Move, _rig.BoneIndex(bone), keys.Select(key => (key.Time, new Vector4(key.X, key.Y, 0, 0))));

    /// <summary>Moves a bone up and down.</summary>
    public ClipBuilder Lift(string bone, params float[] heights) => Move(bone, Spread(heights, (time, y) => (time, 0f, y)));

    public ClipBuilder Turn(string bone, params (float Time, float Degrees)[] keys) =>
        Add(ChannelKind.Turn, _rig.BoneIndex(bone), keys.Select(key => (key.Time, new Vector4(key.Degrees))));

    public ClipBuilder Turn(string bone, params float[] degrees) => Turn(bone, Spread(degrees, (time, angle) => (time, angle)));

    /// <summary>Turns a bone at a steady rate, by <paramref name="degrees"/> over the whole clip.</summary>
    public ClipBuilder Spin(string bone, float degrees) =>
        Add(ChannelKind.Spin, _rig.BoneIndex(bone), [(0, Vector4.Zero), (_duration, new Vector4(degrees))]);

    public ClipBuilder Scale(string bone, params (float Time, float X, float Y)[] keys) =>
        Add(ChannelKind.Scale, _rig.BoneIndex(bone), keys.Select(key => (key.Time, new Vector4(key.X, key.Y, 0, 0))));

    public ClipBuilder Scale(string bone, params float[] factors) => Scale(bone, Spread(factors, (time, s) => (time, s, s)));

    /// <summary>Squashes and stretches a bone: what it gains in height it loses in width.</summary>
    public ClipBuilder Stretch(string bone, params float[] heights) =>
        Scale(bone, Spread(heights, (time, y) => (time, 1 / y, y)));

    public ClipBuilder Tint(string slot, params (float Time, Color Color)[] keys) =>
        Add(ChannelKind.Tint, _rig.SlotIndex(slot), keys.Select(key => (key.Time, key.Color.ToVector())));

    /// <summary>Tints every slot.</summary>
    public ClipBuilder TintAll(params (float Time, Color Color)[] keys)
    {
        foreach (var slot in _rig.SlotNames)
            Tint(slot, keys);
        return this;
    }

    public ClipBuilder Fade(string slot, params (float Time, float Alpha)[] keys) =>
        Tint(slot, [.. keys.Select(key => (key.Time, Color.White.WithAlpha(key.Alpha)))]);

    /// <summary>From each key's time on, the slot shows that picture of the skin, or none.</summary>
    public ClipBuilder Swap(string slot, params (float Time, string? Picture)[] keys) =>
        Add(ChannelKind.Swap, _rig.SlotIndex(slot), keys.Select(key => (key.Time, new Vector4(_rig.PictureIndex(key.Picture)))));

    public ClipBuilder Swap(string slot, string picture) => Swap(slot, (0, picture));

    public ClipBuilder Hide(string slot) => Swap(slot, (0, null));

    /// <summary>Raises <see cref="Skeleton.Signalled"/> whenever playing passes this time.</summary>
    public ClipBuilder Signal(float time, string name)
    {
        _signals.Add((time, name));
        return this;
    }

    internal Clip Build(string name) =>
        new(name, _duration, _isStaggered, [.. _channels], [.. _signals.OrderBy(signal => signal.Time)]);

    private T[] Spread<T>(float[] values, Func<float, float, T> key) =>
        [.. values.Select((value, i) => key(_duration * i / Math.Max(1, values.Length - 1), value))];

    private ClipBuilder Add(ChannelKind kind, int target, IEnumerable<(float, Vector4)> keys)
    {
        _channels.Add(new Channel(kind, target, [.. keys]));
        return this;
    }
}
