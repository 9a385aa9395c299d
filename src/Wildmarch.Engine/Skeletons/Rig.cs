namespace Wildmarch.Engine.Skeletons;

/// <summary>
/// What all skeletons of one kind share: bones, slots, skins and animations. Made by a <see cref="RigBuilder"/>.
/// </summary>
public sealed class Rig
{
    internal Rig()
    {
    }

    /// <summary>The area, in rig units, that the UI fits into its rectangle.</summary>
    public Rect Bounds { get; internal init; }

    /// <summary>World units to a rig unit.</summary>
    public float WorldScale { get; internal init; }

    public IEnumerable<string> SkinNames => Skins.Keys;
    public IEnumerable<string> AnimationNames => Clips.Keys;

    /// <summary>Each bone's parent, which comes before it; the first bone is the root.</summary>
    internal int[] Parents { get; init; } = [];

    /// <summary>Back to front.</summary>
    internal SlotState[] Slots { get; init; } = [];

    internal Skin Plain { get; init; } = new([], []);
    internal OrderedDictionary<string, Skin> Skins { get; init; } = [];
    internal OrderedDictionary<string, Clip> Clips { get; init; } = [];
}

/// <summary>A rest pose and the piece that each picture name stands for.</summary>
internal sealed record Skin(BonePose[] Rest, Piece?[] Pieces);

/// <summary>A place for a picture on a bone.</summary>
internal record struct SlotState(int Bone, int Picture, Vector4 Tint);
