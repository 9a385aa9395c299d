/*
 * Builds fighters as scene objects made of components. Assemble lays down the shared parts and
 * returns the CharacterBridge, whose fields the callers then fill. Fighter and Runner add their
 * own extras and end in MakeTouchable, which gives them a trigger and a detector; Model skips that
 * step and stays out of reach. Register stores the two builder methods under the same constants
 * that name their root objects.
 */
using Character;
using Gameplay;

namespace Wildmarch.Content;

/// <summary>The campaign's fighter, the dungeon's runner, and the model that level objects show.</summary>
public static class FighterTemplates
{
    /// <summary>Of the volume that touches level objects.</summary>
    public const float Width = 0.7f;

    /// <summary>
    /// Also the base for what floats overhead: the health bar sits at 1.45 + 0.4 = 1.85, the
    /// runner's number at 1.45 * 1.5 + 0.6 = 2.775.
    /// </summary>
    private const float Height = 1.45f;
    /// <summary>
    /// Enlarges the drawn figure alone; MakeTouchable gives a runner the same volume as a fighter.
    /// </summary>
    private const float RunnerScale = 1.5f;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(GameplayConstant.CHARACTER_NAME, Fighter);
        catalogue.AddTemplate(GameplayConstant.CHARACTER_NAME_DUNGEON_GEM, Runner);
    }

    /// <summary>A fighter on display: nothing touches it.</summary>
    public static CharacterBridge Model(SceneObject parent) =>
        Assemble(parent.AddChild("model"), new AllyCampaignBehaviour());

    private static SceneObject Fighter()
    {
        var root = new SceneObject(GameplayConstant.CHARACTER_NAME);
        var bridge = Assemble(root, new AllyCampaignBehaviour());
        root.Add(new AttackState
        {
            shootPosition = root.AddChild("muzzle", new(0, 0.8f, 0.5f)).Transform,
            bullet = BulletTemplates.Fighter,
        });
        bridge.vfxBuff = BuffEffects.Add(root, BuffEffects.Fighter);
        // Needs the SkeletonVisual that Assemble has added, as indexing an empty result would
        // throw. CrowdMember sets the figure's scale to one when enabled and steers it from then
        // on, so a scale passed to Assemble would not last here.
        root.Add(new CrowdMember(root.GetAllInChildren<SkeletonVisual>(includeInactive: true)[0].Transform));
        AddHealthBar(root);
        return MakeTouchable(bridge);
    }

    private static SceneObject Runner()
    {
        var root = new SceneObject(GameplayConstant.CHARACTER_NAME_DUNGEON_GEM);
        var number = root.AddChild("number", new(0, Height * RunnerScale + 0.6f, 0)).Add(new WorldLabel
        {
            Style = new TextStyle { Size = 84, Outlined = true },
            OutlineColor = Theme.Ink,
            Pass = WorldPass.Overlay,
            IsNotice = true,
        });
        number.Object.Add(new YieldingLabel(number) { GivesWayAhead = true });
        return MakeTouchable(Assemble(root, new AllyDungeonGemBehaviour { pointNumberTxt = number }, RunnerScale));
    }

    // The parts are set up in this order: old effects must be gone before the stats are read, and the rig loaded before a state
    // plays.
    private static CharacterBridge Assemble(SceneObject root, CharacterBehaviour behaviour, float scale = 1)
    {
        // The scale goes on this child and not on the root, so that the trigger, the labels and
        // the muzzle keep their own measures.
        var figure = root.AddChild("figure");
        figure.Transform.LocalScale = new Vector3(scale);
        figure.Add(new SkeletonVisual());

        root.Add(new CharacterEffectBridge());
        root.Add(new CharacterStatsBridge());
        root.Add(new CharacterDamageBridge());
        root.Add(new CharacterSpineBridge { idleAnim = FighterRigs.Idle, runAnim = FighterRigs.Run, dieAnim = FighterRigs.Die });
        root.Add(behaviour);
        // The inner Add runs first, so the idle state is already on the root when the controller
        // joins it.
        root.Add(new CharacterStateController { initialState = root.Add(new IdleState()) });
        root.Add(new MoveState());
        root.Add(new DieState());
        return root.Add(new CharacterBridge());
    }

    private static SceneObject MakeTouchable(CharacterBridge bridge)
    {
        // Centred at half its height, the volume reaches from the root's own level up to 1.45.
        bridge.Object.Add(new Trigger
        {
            Layer = ContactLayers.Fighter,
            Center = new(0, Height / 2, 0),
            Size = new(Width, Height, Width),
        });
        bridge.interactableDetector = bridge.Object.Add(new InteractableDetector());
        return bridge.Object;
    }

    private static void AddHealthBar(SceneObject root)
    {
        const float width = 0.9f;
        // Shifted left by half the width because the strips have their pivot at the left end: a
        // full bar spans -0.45 to 0.45, and one narrowed along x keeps its left end in place.
        var container = root.AddChild("health bar", new(-width / 2, Height + 0.4f, 0));
        Strip("track", Palette.Ink, 0);
        root.Add(new HealthBar
        {
            container = container,
            fakeHealth = Strip("trail", Palette.Cream, 1),
            health = Strip("fill", Palette.Green.Top, 2),
        });

        Transform Strip(string name, string color, int order) => container.AddChild(name).Add(new WorldSprite
        {
            Sprite = Sprite.White,
            Size = new(width, 0.14f),
            Pivot = new(0, 0.5f),
            Color = Color.Hex(color),
            Pass = WorldPass.Overlay,
            Order = order,
        }).Transform;
    }
}
