using Character;

namespace Wildmarch.Content;

/// <summary>The group of fighters, for the battle scenes.</summary>
public static class GroupTemplate
{
    public const int SlotCount = 50;

    private const float SlotSpacing = 0.42f;
    private const float GoldenAngle = 2.399963f;

    /// <summary>The ranks stand further apart than the files, or each would hide the one before it.</summary>
    private const float DepthStretch = 1.3f;

    /// <summary>Half a body inside the track's edge, so that the outermost fighter keeps both feet on the road.</summary>
    private const float Edge = 6f;

    /// <summary>Adds the group and the two edges that it keeps between.</summary>
    /// <param name="scene">The scene's root.</param>
    /// <param name="advances">False for a group that holds its ground and only steers.</param>
    public static CharacterGroup Add(SceneObject scene, bool advances = true)
    {
        var root = scene.AddChild("group");
        var left = scene.AddChild("left edge", new(-Edge, 0, 0)).Transform;
        var right = scene.AddChild("right edge", new(Edge, 0, 0)).Transform;
        List<CharacterSpawn> slots =
        [
            .. Enumerable.Range(0, SlotCount)
                .Select(id => root.AddChild($"slot {id}", SlotPosition(id)).Add(new CharacterSpawn { id = id })),
        ];

        var group = advances
            ? new CharacterGroup { characterSpawns = slots, leftMap = left, rightMap = right }
            : new CharacterGroupOnlyMoveX { characterSpawns = slots, leftMap = left, rightMap = right };
        group.vfxBuff = BuffEffects.Add(root, BuffEffects.Gain);
        group.vfxBuffRed = BuffEffects.Add(root, BuffEffects.Loss);
        root.Add(new Crowd(group));
        return root.Add(group);
    }

    /// <summary>A sunflower spiral: the first so many slots always make an even, round crowd.</summary>
    private static Vector3 SlotPosition(int id)
    {
        var radius = id == 0 ? 0 : SlotSpacing * MathF.Sqrt(id + 2);
        var (sin, cos) = MathF.SinCos(id * GoldenAngle);
        return new Vector3(cos * radius, 0, sin * radius * DepthStretch);
    }
}
