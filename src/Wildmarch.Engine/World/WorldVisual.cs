using Wildmarch.Engine.Graphics;
using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.World;

/// <summary>Something that the camera draws. What stands at the same depth is drawn by its order, then as it was made.</summary>
public abstract class WorldVisual : Behaviour, IRosterMember
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public WorldPass Pass { get; set; } = WorldPass.Standing;
    public int Order { get; set; }

    /// <summary>Whether it passes by, as a coin does, and so is not drawn where it would cover a label's notice.</summary>
    public bool PassesBy { get; set; }

    /// <summary>
    /// Whether passing numbers are not drawn over it, as over a label's notice, unless they pass well in front: so a leader's bar
    /// and a goal keep clear of the numbers of the hits they take. Coins still show over it.
    /// </summary>
    public bool KeepsClear { get; set; }

    /// <summary>Sorts the visual as if it stood this much nearer.</summary>
    public float DepthBias { get; set; }

    /// <summary>
    /// How far from its origin the visual reaches, in its own units. One that reaches infinitely is always drawn, and fades into
    /// the distance by itself.
    /// </summary>
    protected internal virtual float Reach => 6;

    /// <summary>Where on the canvas the visual shows, roughly; empty when that is not known.</summary>
    protected internal virtual Rect Bounds(in Matrix3x2 toCanvas) => default;

    /// <summary>Where on the canvas the visual shows through a view, roughly; empty when that is not known.</summary>
    public Rect AreaOnCanvas(in Projection view) => Bounds(view.PlaneAt(Transform.ToWorld));

    /// <summary>When the visual came nearer than the depth at which what has been passed fades; NaN while it is further.</summary>
    internal double PassedAt { get; set; } = double.NaN;

    internal int Serial { get; } = GameHost.Current.World.NextSerial();

    int IRosterMember.Place { get; set; }

    /// <param name="list">Takes the triangles.</param>
    /// <param name="view">The camera's view, for what does not lie in the visual's own plane.</param>
    /// <param name="toCanvas">Takes the visual's upright plane, in world units, to the canvas.</param>
    /// <param name="tint">The colour, faded by distance.</param>
    protected internal abstract void Draw(DrawList list, in Projection view, in Matrix3x2 toCanvas, Color tint);

    protected override void OnEnable() => GameHost.Current.World.Visuals.Add(this);

    protected override void OnDisable() => GameHost.Current.World.Visuals.Remove(this);
}
