using Campaign;
using Character;
using Gameplay;

namespace Wildmarch.Content;

/// <summary>The level objects that stand in the way or end a level.</summary>
public static class ObstacleTemplates
{
    /// <summary>Wider than a lane, so a row of three leaves no gap at the edges of the track.</summary>
    private const float WallWidth = 4.6f;

    /// <summary>High on the wall, so the number of each row shows over the top of the row in front.</summary>
    private const float NumberHeight = 1.85f;

    /// <summary>
    /// A wall's number is drawn as if it stood this much nearer, so that it reads over the top of the row in front, the coins
    /// that a broken wall of that row throws, and the flags of the finish line, which stands a row ahead of the first walls and
    /// still reaches up into the number of the second row when that comes out.
    /// </summary>
    private const float NumberReadsThrough = 2 * CampaignConstant.GAP_PER_WALL + 4;

    private const float SawSweep = 2;

    /// <summary>Lines and gates reach beyond the edges, so nobody slips past.</summary>
    private const float Across = 2 * TrackKit.TrackWidth;

    public static void Wall(SceneObject root)
    {
        var wall = root.Volume(ContactLayers.Target, WallWidth, 1).Picture(ThemedArt.WallFrame);
        var number = root.Label(NumberHeight, 1.2f, 3.5f);
        number.DepthBias = NumberReadsThrough;
        number.Object.Require<YieldingLabel>().ComesOutWhenClear = true;
        root.Add(new Wall { spriteRenderer = wall, healthTxt = number });
    }

    public static void Tower(SceneObject root) => Themed(root, GameplayObject.tower, ThemedArt.TowerFrame, 2.6f).Add(new Tower
    {
        shootPos = root.At("muzzle", 0.9f, nearer: 0.5f).Transform,
        healthFill = root.Bar(5.75f, 3, TrackKit.RedFill),
        towerBullet = BulletTemplates.Tower,
    });

    public static void Mine(SceneObject root) =>
        Themed(root, GameplayObject.mine, ThemedArt.MineFrame, 3.2f).Add(new Mine { dropMine = root.At("shards", 2).Transform })
            .WithLock(1.3f);

    public static void Saw(SceneObject root)
    {
        root.Picture(TrackArt.SawRail);
        var blade = root.At("blade").Volume(ContactLayers.TouchOnly, 1.6f, 0.6f);
        blade.Animated(TrackRigs.Blade);
        root.Add(new Saw
        {
            saw = blade.Add(new DamageDetector()),
            left = root.At("left", x: -SawSweep).Transform,
            right = root.At("right", x: SawSweep).Transform,
        });
    }

    public static void FinishLine(SceneObject root) =>
        root.Volume(ContactLayers.TouchOnly, Across).FinishMarks().Add(new FinishLine());

    public static void WinGate(SceneObject root)
    {
        // The goal takes the shots that pass the walls, and keeps clear of their numbers.
        root.Volume(ContactLayers.Target, Across).Animated(TrackRigs.WinGate).KeepsClear = true;
        root.Add(new WinGate());
    }

    public static void DungeonFinishLine(SceneObject root)
    {
        var chest = root.Volume(ContactLayers.TouchOnly, Across).FinishMarks().At("chest", nearer: -3);
        chest.Transform.LocalScale = new Vector3(1.25f);
        root.Add(new DungeonGemFinishLine
        {
            _skeletonAnimation = chest.Animated(TrackRigs.Chest),
            valueTxt = chest.Label(4.8f, 1.6f, 8),
            idleAnim = TrackRigs.Idle,
            openAnim = TrackRigs.Open,
        });
    }

    private static SceneObject Themed(SceneObject root, GameplayObject kind, Rect frame, float width)
    {
        var picture = root.Picture(frame);
        picture.Object.Add(new GameplayObjectSpriteLoad { spriteName = kind.ToString(), spriteRenderer = picture });
        return root.Volume(ContactLayers.Target, width, 1.5f);
    }
}
