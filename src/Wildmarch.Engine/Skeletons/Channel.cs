/*
 * Samples one keyed property of a bone or slot at a given time and blends it into the pose by
 * weight. Moves and turns add, while scales and tints multiply, so weight 0 changes nothing and
 * channels can stack on one target. The keys must ascend in time and hold at least one.
 */
namespace Wildmarch.Engine.Skeletons;

/// <summary>What a channel changes.</summary>
internal enum ChannelKind
{
    Move,
    Turn,
    Spin,
    Scale,
    Tint,
    Swap,
}

/// <summary>The keys of one property of one bone or slot, in ascending time.</summary>
internal sealed class Channel(ChannelKind kind, int target, (float Time, Vector4 Value)[] keys)
{
    /// <summary>Lays the channel over what the rest pose and lower tracks have left.</summary>
    public void Apply(float time, float weight, BonePose[] bones, SlotState[] slots)
    {
        var value = Sample(time);
        switch (kind)
        {
            case ChannelKind.Move:
                bones[target].Offset += value.AsVector2() * weight;
                break;
            case ChannelKind.Turn or ChannelKind.Spin:
                bones[target].Angle += value.X * weight;
                break;
            case ChannelKind.Scale:
                bones[target].Scale *= Vector2.Lerp(Vector2.One, value.AsVector2(), weight);
                break;
            case ChannelKind.Tint:
                slots[target].Tint *= Vector4.Lerp(Vector4.One, value, weight);
                break;
            // Pictures cannot blend, so a swap needs over half the weight. Sample returns the
            // first key's value even before its time, hence the second test.
            case ChannelKind.Swap when weight > 0.5f && time >= keys[0].Time:
                slots[target].Picture = (int)value.X;
                break;
        }
    }

    private Vector4 Sample(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;

        var from = keys[next - 1];
        if (next == keys.Length || kind == ChannelKind.Swap)
            return from.Value;
        // Every key up to this time has been passed, so the divisor stays above zero even where
        // keys share a time.
        var t = (time - from.Time) / (keys[next].Time - from.Time);
        // Eased, a t of 0.25 becomes 0.0625 * 2.5, about 0.16.
        return Vector4.Lerp(from.Value, keys[next].Value, kind == ChannelKind.Spin ? t : t * t * (3 - 2 * t));
    }
}
