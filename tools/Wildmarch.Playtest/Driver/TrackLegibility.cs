using System.Runtime.CompilerServices;
using Ball;
using Character;
using Gameplay;
using Wildmarch.Content;

namespace Wildmarch.Playtest;

/// <summary>
/// Reads the track as the player does. A label that tells what an object gives or needs must show, from the time its object
/// comes within the group's range until the group reaches it, if it is then large enough to read: it must not stay hidden, nor
/// be covered by another label, by the object of its kind in front, by coins or by the scenery, nor be drawn over anything of
/// another kind that stands nearer. A number is large enough to read all that time.
/// </summary>
public static class TrackLegibility
{
    /// <summary>
    /// In canvas units, the height of the letters of the smallest text that the windows show. A label on the track is read from
    /// the moment it is as large.
    /// </summary>
    internal const float LegibleHeight = 25;

    /// <summary>How far ahead an object is in reach without fighters to measure it: a fighter's range to begin with.</summary>
    private const float DefaultReach = 25;

    /// <summary>What is nearer the group than this is being reached, and its labels may leave.</summary>
    private const float Reached = 2;

    /// <summary>A label fainter than this is not being read.</summary>
    private const float ReadAlpha = 0.6f;

    /// <summary>How long a label may stay hidden while its object is in reach, as when it gives way for a moment.</summary>
    private const double HiddenSeconds = 0.4;

    /// <summary>What is fainter than this covers nothing.</summary>
    private const float CoverAlpha = 0.2f;

    /// <summary>How much nearer a thing must stand to be said to stand in front.</summary>
    private const float InFront = 1;

    /// <summary>The share of a label's letters that a picture may hide before it cannot be read.</summary>
    private const float Hidden = 0.02f;

    /// <summary>Two labels may touch by this much, in canvas units, as outlines do.</summary>
    private const float Touch = 2;

    /// <summary>How far to either side of the one in front an object stands in its file.</summary>
    private const float FileWidth = 1.5f;

    private const int SamplesAcross = 24, SamplesUp = 8;

    private static readonly ConditionalWeakTable<WorldLabel, StrongBox<double>> s_hiddenSince = [];

    /// <summary>Describes each label of the frame as it now stands that cannot be read.</summary>
    public static List<string> Faults()
    {
        List<DrawnVisual> drawn = [];
        Camera.Survey(drawn);
        List<string> faults = [];
        if (ManagerModeBase.instance is not { } run || Camera.Main?.Projection is not { } view)
            return faults;
        var groupZ = run.characterGroup.Transform.Position.Z;
        var reach = run.aliveAllies.Count == 0 ? DefaultReach
            : run.aliveAllies.GetAt(0).Value.CharacterStatsBridge.GetCurrentStatWithNormalValue(StatType.attack_range);
        faults.AddRange(HiddenInReach(drawn, view, groupZ, reach));
        for (var i = 0; i < drawn.Count; i++)
        {
            if (drawn[i] is not { Visual: WorldLabel { Text.Length: > 0 } notice, Alpha: >= ReadAlpha } read
                || read.Bounds.Height < LegibleHeight)
                continue;
            if (IsPassing(notice))
            {
                faults.AddRange(HitCovered(drawn, i));
                continue;
            }

            var owner = OwnerOf(notice);
            var z = owner?.Transform.Position.Z ?? notice.Transform.Position.Z;

            // What the group has passed has been read, and a fallen leader's 0 tells nothing more.
            if (owner is GameplayObjectBase && (z < groupZ || !notice.IsNotice))
                continue;
            for (var j = 0; j < drawn.Count; j++)
            {
                if (i == j || drawn[j].Alpha < CoverAlpha)
                    continue;
                var share = drawn[j].Visual switch
                {
                    SkeletonVisual figure => Hides(figure, view, read.Bounds),
                    _ when !drawn[j].Bounds.Overlaps(read.Bounds.Inset(new Edges(Touch))) => 0,
                    WorldSprite sprite => Hides(sprite, drawn[j].Bounds, read.Bounds),
                    _ => 1,
                };
                if (share >= Hidden && Describe(drawn[j], j > i, owner, z) is { } cover)
                    faults.Add($"\"{notice.Text}\" of {owner?.Object.Name ?? notice.Object.ToString()} is {cover}");
            }
        }

        return faults;
    }

    // The labels of the objects in reach that have been too faint to read for too long. A stack in single file leaves the telling
    // to the one in front.
    private static IEnumerable<string> HiddenInReach(List<DrawnVisual> drawn, in Projection view, float groupZ, float reach)
    {
        var now = GameTime.Now;
        var objects = Scene.FindAll<GameplayObjectBase>();
        List<string> faults = [];
        foreach (var owner in objects)
        {
            var place = owner.Transform.Position;
            if (place.Z < groupZ + Reached || place.Z > groupZ + reach)
                continue;
            foreach (var label in owner.Object.GetAllInChildren<WorldLabel>())
            {
                if (!label.IsNotice || !label.Enabled || label.Text.Length == 0
                    || label.Object.Get<YieldingLabel>() is { FileDepth: > 0 and var file } && InFileBehind(owner, objects, file))
                    continue;

                // A word may be read from its shape when small; a number must be read figure by figure.
                if (label.AreaOnCanvas(view).Height < LegibleHeight)
                {
                    if (label.Text.Any(char.IsAsciiDigit))
                        faults.Add($"\"{label.Text}\" of {owner.Object.Name} is too small to read while it is within reach, {place.Z - groupZ:0} ahead");
                    continue;
                }

                var alpha = 0f;
                foreach (var shown in drawn)
                {
                    if (shown.Visual == label)
                        alpha = shown.Alpha;
                }

                var since = s_hiddenSince.GetValue(label, _ => new StrongBox<double>(double.NaN));
                if (alpha >= ReadAlpha)
                    since.Value = double.NaN;
                else if (double.IsNaN(since.Value))
                    since.Value = now;
                else if (now - since.Value >= HiddenSeconds)
                    faults.Add($"\"{label.Text}\" of {owner.Object.Name} is hidden while it is within reach, {place.Z - groupZ:0} ahead");
            }
        }

        return faults;
    }

    // A hit's number must read whole: no other number may land on it, nor a coin of a shower flying across it.
    private static IEnumerable<string> HitCovered(List<DrawnVisual> drawn, int hit)
    {
        var read = drawn[hit];
        for (var j = hit + 1; j < drawn.Count; j++)
        {
            if (drawn[j].Alpha < CoverAlpha || !drawn[j].Bounds.Overlaps(read.Bounds.Inset(new Edges(Touch))))
                continue;
            var text = ((WorldLabel)read.Visual).Text;
            if (drawn[j].Visual is WorldLabel other && IsPassing(other))
                yield return $"the hit \"{text}\" is covered by the hit \"{other.Text}\"";
            else if (drawn[j].Visual.Object.GetInParents<MoneyDrop>() is not null)
                yield return $"the hit \"{text}\" is covered by a coin";
        }
    }

    internal static bool InFileBehind(GameplayObjectBase owner, List<GameplayObjectBase> objects, float fileDepth)
    {
        var place = owner.Transform.Position;
        foreach (var other in objects)
        {
            var ahead = place - other.Transform.Position;
            if (other != owner && Family(other) == Family(owner) && ahead.Z > 0 && ahead.Z < fileDepth
                && Math.Abs(ahead.X) < FileWidth)
                return true;
        }

        return false;
    }

    private static string? Describe(DrawnVisual other, bool isDrawnAfter, Behaviour? owner, float z)
    {
        var otherOwner = OwnerOf(other.Visual);
        var otherZ = otherOwner?.Transform.Position.Z ?? other.Visual.Transform.Position.Z;
        return other.Visual switch
        {
            WorldLabel label when isDrawnAfter => $"covered by \"{label.Text}\" of {otherOwner?.Object.Name ?? label.Object.ToString()}",
            WorldLabel or ParticleEmitter => null,
            _ when otherOwner == owner || other.Visual.Pass != WorldPass.Standing => null,
            _ when otherOwner is null => isDrawnAfter ? $"covered by {Name(other.Visual)}" : null,
            _ when isDrawnAfter && otherOwner is GameplayObjectBase { Object.Name: var name } && IsReadThrough(otherOwner, owner) =>
                $"cut by the {name} in front",
            // The ball floats across the numbers ahead; they read over it.
            _ when otherOwner is BallInGamePlay => isDrawnAfter && owner is GameplayObjectBase ? "covered by the ball" : null,
            _ when !isDrawnAfter && otherZ < z - InFront && !IsPassed(otherOwner) && !IsReadThrough(otherOwner, owner) =>
                $"drawn over the nearer {otherOwner.Object.Name}",
            _ => null,
        };
    }

    // A label must read through the objects of its own kind, which stand in rows or in single file, and through what does not
    // stand in the way, such as the finish line; a clone holder's level reads over a tower in the row in front, which reaches
    // up into it. What stands in front of an object of another kind hides it as it would anywhere.
    private static bool IsReadThrough(Behaviour other, Behaviour? owner) =>
        Family(other) == Family(owner) || other is FinishLine or DungeonGemFinishLine || owner is CloneHolder && other is Tower;

    // What the group has passed leaves the view.
    private static bool IsPassed(Behaviour other) => other is GameplayObjectBase
        && other.Transform.Position.Z < (ManagerModeBase.instance?.characterGroup.Transform.Position.Z ?? float.MinValue);

    private static string Name(WorldVisual visual) =>
        visual.Object.GetInParents<MoneyDrop>() is not null ? "a coin" : $"the scenery ({visual.Object.Name})";

    /// <summary>The share of an area in which the pictures of a figure, as it is now posed, are solid.</summary>
    private static float Hides(SkeletonVisual figure, in Projection view, Rect area)
    {
        if (figure.Skeleton.Rig is not { WorldScale: var scale })
            return 0;
        var toCanvas = Matrix3x2.CreateScale(scale) * view.PlaneAt(figure.Transform.ToWorld);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var placed in figure.Skeleton.Arrange())
        {
            var quad = Quad.From(placed.Piece.Area, placed.Place * toCanvas);
            (min, max) = (Vector2.Min(min, quad.Min), Vector2.Max(max, quad.Max));
        }

        if (min.X > max.X || !Rect.FromCorners(min, max).Overlaps(area))
            return 0;
        var solid = 0;
        foreach (var point in Samples(area))
        {
            foreach (ref readonly var placed in figure.Skeleton.Arrange())
            {
                var quad = Quad.From(placed.Piece.Area, placed.Place * toCanvas);
                if (InQuad(quad, point) is { } inPicture && Silhouettes.IsSolid(placed.Piece.Sprite, inPicture))
                {
                    solid++;
                    break;
                }
            }
        }

        return solid / (float)(SamplesAcross * SamplesUp);
    }

    // Where a point lies in a picture drawn on a parallelogram, from its bottom left, 0 to 1; null outside it.
    private static Vector2? InQuad(in Quad quad, Vector2 point)
    {
        var (across, up, offset) = (quad.BottomRight - quad.BottomLeft, quad.TopLeft - quad.BottomLeft, point - quad.BottomLeft);
        var determinant = across.X * up.Y - across.Y * up.X;
        if (Math.Abs(determinant) < 1e-6f)
            return null;
        var inPicture = new Vector2(offset.X * up.Y - offset.Y * up.X, across.X * offset.Y - across.Y * offset.X) / determinant;
        return inPicture is { X: >= 0 and < 1, Y: >= 0 and < 1 } ? inPicture : null;
    }

    private static IEnumerable<Vector2> Samples(Rect area)
    {
        for (var across = 0; across < SamplesAcross; across++)
        {
            for (var up = 0; up < SamplesUp; up++)
                yield return area.Min + area.Size * new Vector2((across + 0.5f) / SamplesAcross, (up + 0.5f) / SamplesUp);
        }
    }

    /// <summary>The share of an area in which a sprite drawn over <paramref name="bounds"/> is solid.</summary>
    private static float Hides(WorldSprite sprite, Rect bounds, Rect area)
    {
        if (sprite.Sprite is not { } picture)
            return 0;
        var solid = 0;
        foreach (var point in Samples(area))
        {
            var inSprite = (point - bounds.Min) / bounds.Size * new Vector2(sprite.FillAmount, 1);
            if (bounds.Contains(point) && Silhouettes.IsSolid(picture, inSprite))
                solid++;
        }

        return solid / (float)(SamplesAcross * SamplesUp);
    }

    // Objects of one family stand in rows or in single file, and each must show over the one in front. What stands in front of
    // an object of another kind hides it as it would anywhere.
    private static Type? Family(Behaviour? owner) => owner?.GetType() switch
    {
        { BaseType: { } parent } type when owner is GameplayObjectBase => parent == typeof(GameplayObjectBase) ? type : parent,
        _ => null,
    };

    // Damage numbers come and go where the shots land; only what stays on an object is read.
    private static bool IsPassing(WorldLabel label) => label.Object.GetInParents<TextInGame>() is not null;

    private static Behaviour? OwnerOf(WorldVisual visual) => (Behaviour?)visual.Object.GetInParents<GameplayObjectBase>()
        ?? (Behaviour?)visual.Object.GetInParents<BallInGamePlay>() ?? visual.Object.GetInParents<CharacterBridge>();
}
