using Ball;
using Character;
using Gameplay;

namespace Wildmarch.Playtest;

/// <summary>
/// Reads the track as the player does. A label that tells what an object gives or needs must not be covered by another label
/// or by the object of its kind in front, nor be drawn over anything that stands nearer, from the time its object comes within the group's
/// range until the group reaches it, if it is then large enough to read.
/// </summary>
public static class TrackLegibility
{
    /// <summary>
    /// In canvas units, the height of the letters of the smallest text that the windows show. A label on the track is read from
    /// the moment it is as large.
    /// </summary>
    private const float LegibleHeight = 25;

    /// <summary>How far ahead an object is in reach without fighters to measure it: a fighter's range to begin with.</summary>
    private const float DefaultReach = 25;

    /// <summary>A label fainter than this is not yet, or no longer, being read.</summary>
    private const float ReadAlpha = 0.6f;

    /// <summary>What is fainter than this covers nothing.</summary>
    private const float CoverAlpha = 0.2f;

    /// <summary>How much nearer a thing must stand to be said to stand in front.</summary>
    private const float InFront = 1;

    /// <summary>The share of a label's letters that a sprite may hide before it cannot be read.</summary>
    private const float Hidden = 0.08f;

    /// <summary>Two labels may touch by this much, in canvas units, as outlines do.</summary>
    private const float Touch = 2;

    private const int SamplesAcross = 16, SamplesUp = 6;

    /// <summary>Describes each label of the frame as it now stands that cannot be read.</summary>
    public static List<string> Faults()
    {
        List<DrawnVisual> drawn = [];
        Camera.Survey(drawn);
        List<string> faults = [];
        if (ManagerModeBase.instance is not { } run)
            return faults;
        var groupZ = run.characterGroup.Transform.Position.Z;
        var reach = run.aliveAllies.Count == 0 ? DefaultReach
            : run.aliveAllies.GetAt(0).Value.CharacterStatsBridge.GetCurrentStatWithNormalValue(StatType.attack_range);
        for (var i = 0; i < drawn.Count; i++)
        {
            if (drawn[i] is not { Visual: WorldLabel { Text.Length: > 0 } notice, Alpha: >= ReadAlpha } read
                || IsPassing(notice) || read.Bounds.Height < LegibleHeight)
                continue;
            var owner = OwnerOf(notice);
            var z = owner?.Transform.Position.Z ?? notice.Transform.Position.Z;
            if (owner is GameplayObjectBase && (z < groupZ || z > groupZ + reach))
                continue;
            for (var j = 0; j < drawn.Count; j++)
            {
                if (i == j || drawn[j].Alpha < CoverAlpha || !drawn[j].Bounds.Overlaps(read.Bounds.Inset(new Edges(Touch))))
                    continue;
                if (drawn[j].Visual is WorldSprite sprite && Hides(sprite, drawn[j].Bounds, read.Bounds) < Hidden)
                    continue;
                if (Describe(drawn[j], j > i, owner, z) is { } cover)
                    faults.Add($"\"{notice.Text}\" of {owner?.Object.Name ?? notice.Object.ToString()} is {cover}");
            }
        }

        return faults;
    }

    private static string? Describe(DrawnVisual other, bool isDrawnAfter, Behaviour? owner, float z)
    {
        var otherOwner = OwnerOf(other.Visual);
        var otherZ = otherOwner?.Transform.Position.Z ?? other.Visual.Transform.Position.Z;
        return other.Visual switch
        {
            WorldLabel label when isDrawnAfter => $"covered by \"{label.Text}\" of {otherOwner?.Object.Name ?? label.Object.ToString()}",
            WorldSprite when otherOwner is null || otherOwner == owner || other.Visual.Pass != WorldPass.Standing => null,
            WorldSprite when isDrawnAfter && Family(otherOwner) == Family(owner) => $"cut by the {otherOwner.Object.Name} in front",
            WorldSprite when !isDrawnAfter && otherZ < z - InFront => $"drawn over the nearer {otherOwner.Object.Name}",
            _ => null,
        };
    }

    /// <summary>The share of an area in which a sprite drawn over <paramref name="bounds"/> is solid.</summary>
    private static float Hides(WorldSprite sprite, Rect bounds, Rect area)
    {
        if (sprite.Sprite is not { } picture)
            return 0;
        var solid = 0;
        for (var across = 0; across < SamplesAcross; across++)
        {
            for (var up = 0; up < SamplesUp; up++)
            {
                var point = area.Min + area.Size * new Vector2((across + 0.5f) / SamplesAcross, (up + 0.5f) / SamplesUp);
                var inSprite = (point - bounds.Min) / bounds.Size * new Vector2(sprite.FillAmount, 1);
                if (bounds.Contains(point) && Silhouettes.IsSolid(picture, inSprite))
                    solid++;
            }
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
