using Character;
using Gameplay;

namespace Wildmarch.Content;

/// <summary>
/// Hides a label while the label of a nearer object would cover it, as happens to objects in single file and to rows far ahead,
/// so that two labels never run into each other. It shows whole or not at all: as things come nearer they draw apart on the
/// canvas, so a label that has come out from behind another stays out until its object goes, rather than blink as the group
/// sways or the object bobs.
/// </summary>
public sealed class YieldingLabel(WorldLabel label) : Behaviour
{
    private readonly WorldLabel _label = label;

    /// <summary>How far to either side objects in single file may stand of each other.</summary>
    private const float FileWidth = 1.5f;

    /// <summary>A label begins to give way this far from the other, for its height, so it has gone before they meet.</summary>
    private const float Margin = 0.4f;

    private static readonly PerLaunch<Shown> s_shown = new(() => new Shown());

    private SceneObject? _owner;

    /// <summary>What shows and hides with the label, such as the badge that it is written on.</summary>
    /// <remarks>An array, so that going through it every frame allocates nothing.</remarks>
    public WorldVisual[] Followers { get; set; } = [];

    /// <summary>
    /// When above 0, it also gives way to the labels of its kind (those with a depth of their own) that stand this little in
    /// front of it in its lane.
    /// </summary>
    public float FileDepth { get; init; }

    /// <summary>
    /// Whether it also gives way to the labels of what lies ahead, and never hides them: so does the runner's number for the
    /// gates that it runs into, which tell what it is about to take.
    /// </summary>
    public bool GivesWayAhead { get; init; }

    /// <summary>
    /// Whether it comes out as soon as it lies clear of the labels in front, as a wall's number does, which is drawn over the row
    /// in front. Others wait until they lie well clear, so as not to come out on the top of the object in front.
    /// </summary>
    public bool ComesOutWhenClear { get; set; }

    private Rect _ink;

    private bool _hasShown;

    protected override void OnEnable()
    {
        _hasShown = false;
        _owner = OwnerOf(Object);
        s_shown.Value.Labels.Add(this);
    }

    protected override void OnDisable() => s_shown.Value.Labels.Remove(this);

    protected override void OnAnimate()
    {
        _hasShown = !IsCovered((_hasShown || ComesOutWhenClear) && !GivesWayAhead && _label.Text.Length > 0 ? 0 : Margin);
        _label.Alpha = _hasShown ? 1 : 0;
        foreach (var follower in Followers)
            follower.Alpha = _label.Alpha;
    }

    // The level object that a label belongs to: its own labels are laid out to keep apart.
    private static SceneObject OwnerOf(SceneObject part)
    {
        var owner = part;
        for (var node = part; node is not null; node = node.Transform.Parent?.Object)
        {
            if (node.Get<GameplayObjectBase>() is not null || node.Get<CharacterBridge>() is not null)
                owner = node;
        }

        return owner;
    }

    // Once out, a label stays out until another runs into it, as one bobbing or swaying across may, not as soon as they come
    // near.
    private bool IsCovered(float margin)
    {
        if (Camera.Main?.Projection is not { } view)
            return false;
        var shown = s_shown.Value;
        shown.Measure(view);
        if (_ink.Width <= 0)
            return false;
        var own = _ink.Inset(new Edges(-margin * _ink.Height));
        var place = Transform.Position;
        foreach (var other in shown.Labels)
        {
            var ahead = place - other.Transform.Position;
            if (other._owner == _owner || other.GivesWayAhead || (ahead.Z <= 0 && !GivesWayAhead))
                continue;

            // A label gives way to the one in front even while that gives way itself. Otherwise every other row would show, and
            // the rows between would come out one by one and cover them.
            if (other._ink.Overlaps(own)
                || (ahead.Z > 0 && ahead.Z < FileDepth && other.FileDepth > 0 && Math.Abs(ahead.X) < FileWidth))
                return true;
        }

        return false;
    }

    /// <summary>The labels on show, and the frame for which their places on the canvas were measured.</summary>
    private sealed class Shown
    {
        private long _measuredFrame = -1;

        public List<YieldingLabel> Labels { get; } = [];

        public void Measure(in Projection view)
        {
            if (_measuredFrame == GameTime.Frame)
                return;
            _measuredFrame = GameTime.Frame;
            foreach (var shown in Labels)
                shown._ink = shown._label.Text.Length == 0 ? default : shown._label.AreaOnCanvas(view);
        }
    }
}
