using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.Skeletons;

/// <summary>
/// One animated figure: a rig in a skin with animations on numbered tracks, higher tracks laid over lower ones. Advancing only
/// keeps time; the pose is worked out from the rest pose when it is drawn, so a figure out of sight costs next to nothing.
/// </summary>
public sealed class Skeleton
{
    private readonly List<Track> _tracks = [];
    private Skin? _skin;
    private BonePose[] _poses = [];
    private Matrix3x2[] _matrices = [];
    private SlotState[] _slots = [];
    private PlacedPiece[] _placed = [];

    /// <summary>A skeleton of <paramref name="rig"/>, if any, that loops <paramref name="animation"/>, if any.</summary>
    public Skeleton(Rig? rig = null, string? animation = null)
    {
        if (rig is not null)
            Load(rig);
        if (animation is not null)
            Play(0, animation, loop: true);
    }

    /// <summary>Raised with the name of each signal that a playing animation passes.</summary>
    public event Action<TrackEntry, string>? Signalled;

    public Rig? Rig { get; private set; }

    /// <summary>The skin put on by name; none while the figure wears the rig's first.</summary>
    public string? SkinName { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Starts afresh with another rig: no animation plays, and listeners stay.</summary>
    public void Load(Rig rig, string? skin = null)
    {
        (Rig, _skin, SkinName) = (rig, rig.Plain, null);
        Array.Resize(ref _poses, rig.Parents.Length);
        Array.Resize(ref _matrices, rig.Parents.Length);
        Array.Resize(ref _slots, rig.Slots.Length);
        Array.Resize(ref _placed, rig.Slots.Length);
        ClearAll();
        if (skin is not null)
            SetSkin(skin);
    }

    /// <summary>Puts on a skin; when the rig has none of that name, the figure keeps its own and the answer is false.</summary>
    public bool SetSkin(string name)
    {
        if (Rig is null || !Rig.Skins.TryGetValue(name, out var skin))
            return false;
        (_skin, SkinName) = (skin, name);
        return true;
    }

    /// <summary>Replaces whatever plays or waits on the track.</summary>
    public TrackEntry Play(int track, string animation, bool loop)
    {
        var entry = new TrackEntry(FindClip(animation), loop);
        Clear(track);
        return TrackAt(track).Enqueue(entry);
    }

    /// <summary>
    /// Queues an animation: it follows after <paramref name="delay"/> seconds, or with 0 at the end of the one before.
    /// </summary>
    public TrackEntry Enqueue(int track, string animation, bool loop, float delay = 0) =>
        TrackAt(track).Enqueue(new TrackEntry(FindClip(animation), loop) { Delay = delay > 0 ? delay : null });

    /// <summary>Queues a return to the rest pose that takes <paramref name="mixDuration"/> seconds.</summary>
    public TrackEntry EnqueueRest(int track, float mixDuration, float delay = 0) =>
        TrackAt(track).Enqueue(new TrackEntry(Clip.Rest, false) { Delay = delay > 0 ? delay : null, Mix = mixDuration });

    public void Clear(int track) => TrackAt(track).Clear();

    /// <summary>Stops every track, which leaves the rest pose.</summary>
    public void ClearAll()
    {
        foreach (var track in _tracks)
            track.Clear();
    }

    /// <summary>The track's entry; one that does not loop stays, showing its last pose.</summary>
    public TrackEntry? Current(int track = 0) => track < _tracks.Count ? _tracks[track].Current : null;

    public bool IsPlaying(string animation, int track = 0) => Current(track)?.Clip.Name == animation;

    public void Advance(float seconds)
    {
        for (var i = 0; i < _tracks.Count; i++)
            _tracks[i].Advance(seconds * TimeScale);
    }

    /// <summary>The visible pieces, back to front; the span is reused by the next call.</summary>
    public ReadOnlySpan<PlacedPiece> Arrange()
    {
        if (Rig is null || _skin is null)
            return [];

        _skin.Rest.CopyTo(_poses);
        Rig.Slots.CopyTo(_slots);
        foreach (var track in _tracks)
            track.Apply(_poses, _slots);

        _matrices[0] = _poses[0].ToMatrix();
        for (var i = 1; i < _poses.Length; i++)
            _matrices[i] = _poses[i].ToMatrix() * _matrices[Rig.Parents[i]];

        var count = 0;
        foreach (var slot in _slots)
        {
            if (_skin.Pieces[slot.Picture] is { } piece && slot.Tint.W > 0)
                _placed[count++] = new PlacedPiece(piece, _matrices[slot.Bone], Color.FromVector(slot.Tint));
        }

        return _placed.AsSpan(0, count);
    }

    /// <summary>
    /// Draws the pose; <paramref name="magnification"/> is the canvas units for each rig unit at which it is mostly seen.
    /// </summary>
    public void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint, float magnification)
    {
        foreach (ref readonly var placed in Arrange())
        {
            var (sprite, area) = placed.Piece;
            var quad = Quad.From(area, placed.Place * toCanvas);
            list.AddQuad(sprite, quad, Rect.Unit, placed.Tint * tint, magnification * area.Width / sprite.Size.X);
        }
    }

    private Clip FindClip(string name) =>
        Rig?.Clips.GetValueOrDefault(name) ?? throw new ArgumentException($"The skeleton has no animation '{name}'.");

    private Track TrackAt(int index)
    {
        while (_tracks.Count <= index)
            _tracks.Add(new Track((entry, name) => Signalled?.Invoke(entry, name)));
        return _tracks[index];
    }
}
