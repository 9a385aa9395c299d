using Campaign;
using Dungeon;
using Gameplay;

namespace Wildmarch.Content;

/// <summary>The level objects that grow the group or the purse: supplies, clone holders, gates and pick-ups.</summary>
public static class RewardTemplates
{
    /// <summary>A lane less the runner's width: wherever the runner is, it takes exactly one number gate of a row.</summary>
    private const float GateWidth = TrackScene.LaneX - FighterTemplates.Width;

    /// <summary>A wood supply's holder sits this far below the top of its planks.</summary>
    private const float HolderSink = 0.73f;

    /// <summary>
    /// The middle of the top plank's face lies this far below the holder. The health is shown there, above the shots that hit
    /// the bottom of the stack and in sight over the stack in front.
    /// </summary>
    private const float TopPlankFace = 0.68f;

    /// <summary>Stacks come in single file, this far apart at most. Only the front one is shot at, and shows what it holds.</summary>
    private const float InFile = 31;

    private const float BubbleY = 3.3f;

    /// <summary>A number gate's value is drawn as if it stood this much nearer, so that it reads over the row in front.</summary>
    private const float NumberReadsThrough = DungeonConstant.GAP_PER_OBJECT + 1;

    /// <summary>
    /// A clone holder's level and bar are drawn as if they stood this much nearer, so that they read over a tower in the row in
    /// front, whose flag and bar would otherwise lie on them all the way up.
    /// </summary>
    private const float LevelReadsThrough = CampaignConstant.GAP_PER_OBJECT + 1;

    /// <summary>Keeps a stack's health in sight under heavy fire.</summary>
    private const float OverTheImpacts = 2;

    /// <summary>Where one to five clones stand on the platform; the higher ones are further back.</summary>
    private static readonly Vector2[][] s_clonePlaces =
    [
        [new(0, 0.2f)],
        [new(-0.8f, 0.2f), new(0.8f, 0.2f)],
        [new(-1.05f, 0.4f), new(1.05f, 0.4f), new(0, 0)],
        [new(-1.2f, 0.45f), new(1.2f, 0.45f), new(-0.55f, -0.05f), new(0.55f, -0.05f)],
        [new(0, 0.7f), new(-1.3f, 0.4f), new(1.3f, 0.4f), new(-0.6f, -0.1f), new(0.6f, -0.1f)],
    ];

    private static readonly Template s_plank = new(() =>
    {
        var plank = new SceneObject("plank");
        plank.Picture(TrackArt.Planks);
        return plank;
    });

    public static void CharacterSupply(SceneObject root)
    {
        var (holder, health, number) = Barrel(root, TrackArt.BlueBarrel);
        root.Add(new CharacterSupplyObj
        {
            holder = holder.Transform,
            healthTxt = health,
            numberTxt = number,
            character = FighterTemplates.Model(Stand(holder, BubbleY - 0.85f, 1.15f)),
        });
    }

    public static void DamageSupply(SceneObject root)
    {
        var (holder, health, number) = Barrel(root, TrackArt.RedBarrel);
        holder.Picture(TrackArt.Sword, BubbleY, TrackKit.Above);
        root.Add(new DamageSupplyObj { holder = holder.Transform, healthTxt = health, numberTxt = number });
    }

    public static void WoodCharacterSupply(SceneObject root)
    {
        var (holder, health, number) = Stack(root);
        root.Add(new WoodCharacterSupplyObj
        {
            wood = s_plank,
            characterHolder = holder.Transform,
            healthTxt = health,
            numberTxt = number,
            character = FighterTemplates.Model(Stand(holder, HolderSink - 0.1f, 1.45f)),
        });
    }

    public static void WoodDamageSupply(SceneObject root)
    {
        var (holder, health, number) = Stack(root);
        var halo = holder.Picture(TrackArt.Halo, HolderSink + 0.9f, TrackKit.Above);
        var sword = holder.Picture(TrackArt.Sword, HolderSink + 0.9f, TrackKit.Above);

        // The sword tells what the stack gives, as its number does: behind another stack it would poke into that one's labels.
        number.Object.Require<YieldingLabel>().Followers = [halo, sword];
        root.Add(new WoodDamageSupplyObj
        {
            wood = s_plank,
            iconHolder = holder.Transform,
            healthTxt = health,
            numberTxt = number,
        });
    }

    public static void CloneHolder(SceneObject root)
    {
        root.Volume(ContactLayers.Target, depth: 1.5f).Picture(TrackArt.Platform);
        var layouts = s_clonePlaces.Select(places => CloneLayout(root, places)).ToArray();
        var bar = root.Bar(3.1f, 3.2f, TrackKit.GoldFill);
        var level = root.Label(3.95f, 0.85f, 4);
        foreach (var part in bar.Object.GetAllInChildren<WorldVisual>().Append(level))
            part.DepthBias = LevelReadsThrough;
        root.Add(new CloneHolder
        {
            oneHolder = layouts[0].Layout,
            oneCloneHolder = layouts[0].Places,
            twoHolder = layouts[1].Layout,
            twoCloneHolder = layouts[1].Places,
            threeHolder = layouts[2].Layout,
            threeCloneHolder = layouts[2].Places,
            fourHolder = layouts[3].Layout,
            fourCloneHolder = layouts[3].Places,
            fiveHolder = layouts[4].Layout,
            fiveCloneHolder = layouts[4].Places,
            fillAmount = bar,
            levelTxt = level,
        }).WithLock(0.2f);
    }

    public static void SpeedGate(SceneObject root)
    {
        var (blue, red, name, value) = StatGate(root);
        root.Add(new EffectAttackSpeedObj { positiveArt = blue, negativeArt = red, nameTxt = name, valueTxt = value })
            .WithLock(0.35f);
    }

    public static void RangeGate(SceneObject root)
    {
        var (blue, red, name, value) = StatGate(root);
        root.Add(new EffectAttackRangeObj { positiveArt = blue, negativeArt = red, nameTxt = name, valueTxt = value })
            .WithLock(0.35f);
    }

    public static void Multiplier(SceneObject root)
    {
        root.Volume(ContactLayers.Target, depth: 0.3f).Picture(TrackArt.MultiplierGate);
        root.Add(new ProjectileMultiplyObj { valueTxt = root.Label(2.2f, 1.4f, 3) }).WithLock(0.4f);
    }

    public static void NumberGate(SceneObject root)
    {
        var gate = root.Volume(ContactLayers.TouchOnly, GateWidth);
        var (positive, negative) = (root.Picture(TrackArt.BlueNumberGate).Object, root.Picture(TrackArt.RedNumberGate).Object);
        var value = root.Label(1.7f, 1.6f, 3.1f);
        value.DepthBias = NumberReadsThrough;
        gate.Add(new DungeonGemNumberObj { positiveArt = positive, negativeArt = negative, valueTxt = value });
    }

    public static void SmallGold(SceneObject root) => PickUp(root, TrackRigs.Coins).Add(new SmallGold());

    public static void SmallGem(SceneObject root) => PickUp(root, TrackRigs.Gems).Add(new SmallGem());

    private static SceneObject PickUp(SceneObject root, Rig heap)
    {
        root.Animated(heap);
        return root.Volume(ContactLayers.TouchOnly, 2.6f, 1.5f);
    }

    private static (SceneObject Holder, WorldLabel Health, WorldLabel Number) Barrel(SceneObject root, Piece barrel)
    {
        root.Volume(ContactLayers.Target, 3, 1.5f).Picture(barrel);
        var holder = root.At("holder");
        holder.Picture(TrackArt.Bubble, BubbleY);
        return (holder, root.Label(0.8f, 0.95f, 2.5f), holder.Label(BubbleY + 1.65f, 1.1f, 4));
    }

    private static (SceneObject Holder, WorldLabel Health, WorldLabel Number) Stack(SceneObject root)
    {
        root.Volume(ContactLayers.Target, depth: 1.5f).Picture(TrackArt.Shadow).Transform.LocalScale = new Vector3(2.2f);
        var holder = root.At("holder");
        var bonus = holder.Label(HolderSink + 2.5f, 1.1f, 4, InFile);
        var health = holder.Label(-TopPlankFace, 1.1f, 3.7f, InFile);
        health.DepthBias = OverTheImpacts;
        return (holder, health, bonus);
    }

    private static (SceneObject Blue, SceneObject Red, WorldLabel Name, WorldLabel Value) StatGate(SceneObject root) => (
        root.Volume(ContactLayers.Target).Picture(TrackArt.BlueGate).Object,
        root.Picture(TrackArt.RedGate).Object,
        root.Label(3.56f, 0.66f, 3.8f),
        root.Label(2.05f, 1.3f, 3.1f));

    private static (SceneObject Layout, List<CloneHolderHolder> Places) CloneLayout(SceneObject root, Vector2[] places)
    {
        var layout = root.At("clones");
        var scale = places.Length > 2 ? 1.15f : 1.4f;
        return (layout, [.. places.Select(place => Stand(layout, place.Y, scale, place.X).Add(new CloneHolderHolder()))]);
    }

    /// <summary>
    /// A place for a fighter on display, which is shown larger than life. The lower it stands, the nearer it is.
    /// </summary>
    private static SceneObject Stand(SceneObject parent, float y, float scale, float x = 0)
    {
        var stand = parent.At("stand", y, x, nearer: 0.2f - y / 20);
        stand.Transform.LocalScale = new Vector3(scale);
        return stand;
    }
}
