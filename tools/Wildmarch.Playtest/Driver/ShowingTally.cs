using Gameplay;

namespace Wildmarch.Playtest;

/// <summary>
/// Counts, frame after frame, how many of the hits show their number, and how often the numbers of the walls ahead show while
/// they are large enough to read. Looked at every frame, it also draws the world as a window would.
/// </summary>
public sealed class ShowingTally
{
    /// <summary>A number drawn this strongly is seen.</summary>
    private const float Seen = 0.5f;

    /// <summary>What is nearer the group than this is being reached by its front, and its labels may leave.</summary>
    private const float Reached = 4;

    private readonly List<DrawnVisual> _drawn = [];
    private Dictionary<TextInGame, Life> _lives = [], _stillLiving = [];

    /// <summary>The hits whose number has popped up, shown or not.</summary>
    public int Hits { get; private set; }

    /// <summary>The hits whose number has been seen.</summary>
    public int HitsSeen { get; private set; }

    /// <summary>Each wall's number in each frame in which it stands ahead, large enough to read.</summary>
    public int WallLooks { get; private set; }

    /// <summary>Those of <see cref="WallLooks"/> in which the number showed.</summary>
    public int WallLooksShown { get; private set; }

    /// <summary>The frames in which a wall's number stood ahead, large enough to read, and did not show.</summary>
    public int FramesWithWallHidden { get; private set; }

    /// <summary>The frames in which a wall's number stood ahead, large enough to read.</summary>
    public int FramesWithWall { get; private set; }

    public float HitsSeenShare => Hits == 0 ? 1 : HitsSeen / (float)Hits;

    public float WallsShownShare => WallLooks == 0 ? 1 : WallLooksShown / (float)WallLooks;

    public void Look()
    {
        if (ManagerModeBase.instance is not { } run || Camera.Main?.Projection is not { } view)
            return;
        Camera.Survey(_drawn);
        CountHits();
        CountWalls(view, run.characterGroup.Transform.Position.Z);
    }

    public override string ToString() =>
        $"hits seen {HitsSeen} of {Hits}; wall numbers shown in {WallLooksShown} of {WallLooks} looks, "
        + $"one hidden in {FramesWithWallHidden} of {FramesWithWall} frames";

    private void CountHits()
    {
        foreach (var hit in Scene.FindAll<TextInGame>())
        {
            // A number pops from large to its size, so one that has grown again is the next hit of a pooled number.
            var scale = hit.textMesh.Transform.LocalScale.X;
            if (!_lives.TryGetValue(hit, out var life) || scale > life.Scale)
            {
                Hits++;
                life = new Life(scale, false);
            }

            life = life with { Scale = scale };
            if (!life.IsSeen && IsDrawn(hit.textMesh))
            {
                HitsSeen++;
                life = life with { IsSeen = true };
            }

            _stillLiving[hit] = life;
        }

        (_lives, _stillLiving) = (_stillLiving, _lives);
        _stillLiving.Clear();
    }

    private void CountWalls(in Projection view, float groupZ)
    {
        var (standing, hidden) = (false, false);
        foreach (var wall in Scene.FindAll<Wall>())
        {
            var label = wall.healthTxt;
            if (wall.Transform.Position.Z - groupZ < Reached || !label.Enabled || label.Text.Length == 0
                || label.AreaOnCanvas(view).Height < TrackLegibility.LegibleHeight)
                continue;
            WallLooks++;
            standing = true;
            if (label.Alpha >= Seen)
                WallLooksShown++;
            else
                hidden = true;
        }

        FramesWithWall += standing ? 1 : 0;
        FramesWithWallHidden += hidden ? 1 : 0;
    }

    private bool IsDrawn(WorldLabel label)
    {
        foreach (var shown in _drawn)
        {
            if (shown.Visual == label)
                return shown.Alpha >= Seen;
        }

        return false;
    }

    private readonly record struct Life(float Scale, bool IsSeen);
}
