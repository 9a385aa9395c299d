namespace Wildmarch.Engine.Skeletons;

/// <summary>
/// Authors a rig: bones first, then slots back to front, then skins and animations. A slot shows a picture by name, at rest the
/// one of its own name, and the skin says which piece that is; a picture that a skin leaves out is not drawn.
/// </summary>
public sealed class RigBuilder(Rect bounds, float worldScale = 0.01f)
{
    public const string Root = "root";

    private const int NoPicture = 0;

    private readonly OrderedDictionary<string, (int Parent, BonePose Pose)> _bones =
        new() { [Root] = (-1, new(default, 0, Vector2.One)) };
    private readonly OrderedDictionary<string, SlotState> _slots = [];
    private readonly List<string?> _pictures = [null];
    private readonly SkinBuilder _shared = new();
    private readonly OrderedDictionary<string, SkinBuilder> _skins = [];
    private readonly OrderedDictionary<string, Clip> _clips = [];

    internal IEnumerable<string> SlotNames => _slots.Keys;

    /// <summary>
    /// Adds a bone at (<paramref name="x"/>, <paramref name="y"/>) of its parent; a mirrored one swaps left and right.
    /// </summary>
    public RigBuilder Bone(string name, string parent, float x = 0, float y = 0, bool mirrored = false)
    {
        _bones.Add(name, (BoneIndex(parent), new BonePose(new Vector2(x, y), 0, new Vector2(mirrored ? -1 : 1, 1))));
        return this;
    }

    /// <summary>
    /// Adds a slot in front of the earlier ones, showing <paramref name="picture"/> or else that of its own name.
    /// </summary>
    public RigBuilder Slot(string name, string bone, string? picture = null, bool hidden = false)
    {
        _slots.Add(name, new SlotState(BoneIndex(bone), hidden ? NoPicture : PictureIndex(picture ?? name), Vector4.One));
        return this;
    }

    /// <summary>Adds a slot together with the piece it shows in every skin.</summary>
    public RigBuilder Slot(string name, string bone, Piece piece) => Slot(name, bone).Picture(name, piece);

    /// <summary>Gives a picture its piece in every skin that does not name its own.</summary>
    public RigBuilder Picture(string name, Piece piece)
    {
        _shared.Picture(name, piece);
        return this;
    }

    public RigBuilder Skin(string name, Action<SkinBuilder> dress)
    {
        _skins.Add(name, new SkinBuilder());
        dress(_skins[name]);
        return this;
    }

    public RigBuilder Animation(string name, float seconds, Action<ClipBuilder> key)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        var clip = new ClipBuilder(this, seconds);
        key(clip);
        _clips.Add(name, clip.Build(name));
        return this;
    }

    public Rig Build() => new()
    {
        Bounds = bounds,
        WorldScale = worldScale,
        Parents = [.. _bones.Values.Select(bone => bone.Parent)],
        Slots = [.. _slots.Values],
        Plain = BuildSkin(_skins.Values.FirstOrDefault(_shared)),
        Skins = new(_skins.Select(skin => KeyValuePair.Create(skin.Key, BuildSkin(skin.Value)))),
        Clips = new(_clips),
    };

    internal int BoneIndex(string name) =>
        _bones.IndexOf(name) is >= 0 and var index ? index : throw new ArgumentException($"The rig has no bone '{name}'.");

    internal int SlotIndex(string name) =>
        _slots.IndexOf(name) is >= 0 and var index ? index : throw new ArgumentException($"The rig has no slot '{name}'.");

    internal int PictureIndex(string? name)
    {
        if (!_pictures.Contains(name))
            _pictures.Add(name);
        return _pictures.IndexOf(name);
    }

    private Skin BuildSkin(SkinBuilder skin)
    {
        BonePose[] rest = [.. _bones.Values.Select(bone => bone.Pose)];
        foreach (var (bone, change) in skin.Changes)
        {
            ref var pose = ref rest[BoneIndex(bone)];
            pose = pose with { Offset = pose.Offset + change.Offset, Scale = pose.Scale * change.Scale };
        }

        return new Skin(rest, [.. _pictures.Select(name => name is null ? null : skin.Find(name) ?? _shared.Find(name))]);
    }
}
