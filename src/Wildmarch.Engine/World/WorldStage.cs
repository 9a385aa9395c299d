using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.World;

/// <summary>Culls, sorts and draws the enabled visuals through the main camera.</summary>
internal sealed class WorldStage
{
    private const float DepthSteps = 256;

    // What comes nearer than this has been passed. It fades out quickly and for good, before it looms over the lower half of
    // the view, even if it comes to rest there; it shows again only once it is further away.
    private const float PassedDepth = 9.8f;
    private const float PassedSeconds = 0.2f;

    /// <summary>What passes this much in front of a visual that keeps clear may be drawn over it.</summary>
    private const float WellInFront = 2;

    /// <summary>How far apart in depth two things may stand and still be neighbours in a row across the track.</summary>
    private const float RowDepth = 4;

    // What passes by keeps off these areas, unless it is nearer than the depth beside each. What keeps clear only keeps the
    // numbers off: a leader's fall is told by the coins it throws, which show whole.
    private readonly List<(Rect Area, float Depth, bool NumbersOnly)> _notices = [];

    // The pictures of what stands on the track, where a passing number turned aside would land on something else.
    private readonly List<(Rect Area, float Z)> _standing = [];
    private Placed[] _placed = [];
    private SortKey[] _keys = [];
    private int _lastSerial;

    public Camera? Camera { get; set; }
    public Roster<WorldVisual> Visuals { get; } = new();

    public int NextSerial() => ++_lastSerial;

    public void Draw(DrawList list)
    {
        if (Camera is null)
            return;
        var view = Camera.Projection;
        var visuals = Visuals.Members;
        foreach (var key in Arrange(view))
        {
            ref var placed = ref _placed[key.Place];
            var visual = visuals[key.Place];
            visual.Draw(list, view, placed.ToCanvas, visual.Color.WithAlpha(placed.Alpha));
        }
    }

    /// <summary>
    /// Whether an area of the canvas, of something that passes by at a depth, meets a notice or what keeps clear, as the last
    /// frame drew them.
    /// </summary>
    public bool MeetsNotice(Rect area, float z)
    {
        foreach (var (notice, depth, _) in _notices)
        {
            if (z >= depth && notice.Overlaps(area))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether an area of the canvas, of a number that passes by at a depth, meets a visual that keeps clear of the numbers, as
    /// the last frame drew them.
    /// </summary>
    public bool MeetsKeptClear(Rect area, float z)
    {
        foreach (var (kept, depth, numbersOnly) in _notices)
        {
            if (numbersOnly && z >= depth && kept.Overlaps(area))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether an area of the canvas, of something that passes by at a depth, meets the picture of something standing in its
    /// row that <paramref name="start"/> does not meet, as the last frame drew them: so a number turned aside from what it hit
    /// does not land on a neighbour.
    /// </summary>
    public bool MeetsOther(Rect area, Rect start, float z)
    {
        foreach (var (picture, depth) in _standing)
        {
            if (Math.Abs(depth - z) <= RowDepth && picture.Overlaps(area) && !picture.Overlaps(start))
                return true;
        }

        return false;
    }

    /// <summary>Fills the list with what <see cref="Draw"/> would draw now, in its order.</summary>
    public void Survey(List<DrawnVisual> into)
    {
        into.Clear();
        if (Camera is null)
            return;
        var visuals = Visuals.Members;
        foreach (var key in Arrange(Camera.Projection))
        {
            ref readonly var placed = ref _placed[key.Place];
            into.Add(new DrawnVisual(visuals[key.Place], visuals[key.Place].Bounds(placed.ToCanvas), placed.Alpha));
        }
    }

    private ReadOnlySpan<SortKey> Arrange(in Projection view)
    {
        var count = Gather(view);
        Array.Sort(_keys, 0, count);
        var keys = _keys.AsSpan(0, count);
        GiveWay(keys);
        return keys;
    }

    // What passes by, such as a damage number or a coin, is not drawn over a label that tells what an object gives or needs.
    private void GiveWay(ReadOnlySpan<SortKey> keys)
    {
        var visuals = Visuals.Members;
        _notices.Clear();
        _standing.Clear();
        foreach (var key in keys)
        {
            var visual = visuals[key.Place];
            ref readonly var shown = ref _placed[key.Place];
            if (shown.Alpha <= 0)
                continue;
            if (visual is { Pass: WorldPass.Standing, PassesBy: false } and not WorldLabel
                && visual.Bounds(shown.ToCanvas) is { Width: > 0, Height: > 0 } picture)
                _standing.Add((picture, visual.Transform.ToWorld.Translation.Z));
            if (visual is WorldLabel { IsNotice: true } notice)
                _notices.Add((notice.InkArea(shown.ToCanvas), float.MinValue, false));
            else if (visual.KeepsClear)
                _notices.Add((visual.Bounds(shown.ToCanvas), visual.Transform.ToWorld.Translation.Z - WellInFront, true));
        }

        if (_notices.Count == 0)
            return;
        foreach (var key in keys)
        {
            var passing = visuals[key.Place];
            if (passing is not ({ PassesBy: true } or WorldLabel { IsNotice: false, Pass: WorldPass.Overlay }))
                continue;
            ref var placed = ref _placed[key.Place];
            var ink = passing.Bounds(placed.ToCanvas);
            var z = passing.Transform.ToWorld.Translation.Z;
            var isNumber = passing is WorldLabel;
            foreach (var (notice, depth, numbersOnly) in _notices)
            {
                if (z >= depth && (isNumber || !numbersOnly) && ink.Overlaps(notice))
                {
                    placed = placed with { Alpha = 0 };
                    break;
                }
            }
        }
    }

    private int Gather(in Projection view)
    {
        var visuals = Visuals.Members;
        if (_placed.Length < visuals.Length)
            (_placed, _keys) = (new Placed[visuals.Length * 2], new SortKey[visuals.Length * 2]);

        var lag = 1 - GameTime.PhysicsBlend;
        var count = 0;
        for (var i = 0; i < visuals.Length; i++)
        {
            var visual = visuals[i];
            ref readonly var toWorld = ref visual.Transform.ToWorld;
            var behind = PhysicsBody.TravelOf(visual.Transform) * lag;
            var position = toWorld.Translation - behind;
            var reach = visual.Reach;
            var isBounded = float.IsFinite(reach);
            if (visual.Alpha <= 0 || isBounded && !view.Sees(position, reach * Math.Max(toWorld.X.Length(), toWorld.Y.Length())))
                continue;

            _placed[i] = new Placed(view.PlaneAt(toWorld, position), visual.Alpha * (isBounded ? FadeAt(view, visual, position.Z) : 1));

            var group = SortingGroup.Of(visual.Transform);
            var z = (group is null ? position.Z : group.Transform.Position.Z - behind.Z) - visual.DepthBias;
            _keys[count++] = new SortKey(
                Pack((int)visual.Pass, (int)(-z * DepthSteps)),
                Pack(group?.Order ?? 0, group?.Serial ?? 0),
                Pack(visual.Order, visual.Serial),
                i);
        }

        return count;
    }

    private static float FadeAt(in Projection view, WorldVisual visual, float z)
    {
        if (view.DepthAt(z) >= PassedDepth)
        {
            visual.PassedAt = double.NaN;
            return view.FadeAt(z);
        }

        if (double.IsNaN(visual.PassedAt))
            visual.PassedAt = GameTime.Now;
        return view.FadeAt(z) * Math.Clamp(1 - (float)(GameTime.Now - visual.PassedAt) / PassedSeconds, 0, 1);
    }

    private static long Pack(int major, int minor) => ((long)major << 32) + minor;

    /// <summary>Where and how faded a visual shows in this frame.</summary>
    private readonly record struct Placed(Matrix3x2 ToCanvas, float Alpha);

    /// <summary>The place of a visual in the order of drawing.</summary>
    private readonly record struct SortKey(long Depth, long Group, long Own, int Place) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Group != other.Group ? Group.CompareTo(other.Group)
            : Own.CompareTo(other.Own);
    }
}
