using Gameplay;

namespace Wildmarch.Content;

/// <summary>Creeps, the mini-boss and the boss.</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// A leader's bar is thick enough to carry its health in figures as large as a wall's number, so that it reads from as far
    /// as the group's shots reach.
    /// </summary>
    private const float BarHeight = 1.5f;

    /// <summary>The bars sit on the heads, horns and crests included.</summary>
    private const float MiniBossTop = 4.1f, BossTop = 6.2f;

    private static readonly Lazy<Rig> s_creep =
        new(EnemyRigs.Creep), s_miniBoss = new(EnemyRigs.MiniBoss), s_boss = new(EnemyRigs.Boss);

    public static void Creep(SceneObject root) => root.Volume(ContactLayers.Target, 1.2f, 1).Add(new Creep
    {
        spine = root.Animated(s_creep.Value),
        idleAnim = EnemyRigs.Idle,
        moveAnim = EnemyRigs.Move,
        dieAnim = EnemyRigs.Die,
    });

    public static void CreepSpawn(SceneObject root) => root.Add(new CreepSpawn());

    public static void MiniBoss(SceneObject root) => root.Volume(ContactLayers.Target, 5.5f, 1.5f).Add(new MiniBoss
    {
        spine = KeptClear(root.Animated(s_miniBoss.Value)),
        healthFill = root.Bar(MiniBossTop, 4.2f, TrackKit.RedFill, BarHeight, keepsClear: true),
        healthTxt = Figure(root, MiniBossTop, 4.2f),
        effectAttack = Blow(root),
        idleAnim = EnemyRigs.Idle,
        moveAnim = EnemyRigs.Move,
        attackAnim = EnemyRigs.Attack,
        dieAnim = EnemyRigs.Die,
        damageEvent = EnemyRigs.Blow,
    });

    public static void Boss(SceneObject root) => root.Volume(ContactLayers.Target, 7.5f, 1.5f).Add(new Boss
    {
        spine = KeptClear(root.Animated(s_boss.Value)),
        healthFill = root.Bar(BossTop, 5.2f, TrackKit.RedFill, BarHeight, keepsClear: true),
        healthTxt = Figure(root, BossTop, 5.2f),
        effectAttack = Blow(root),
        idleAnim = EnemyRigs.Idle,
        moveAnim = EnemyRigs.Move,
        attackAnim = EnemyRigs.Attack,
        dieAnim = EnemyRigs.Die,
        damageEvent = EnemyRigs.Blow,
    });

    // The figure of the health left, on the bar.
    private static WorldLabel Figure(SceneObject root, float y, float width)
    {
        var figure = root.Label(y, BarHeight * 0.72f, width - 0.6f);
        figure.Order = TrackKit.Text + 1;
        return figure;
    }

    // A leader stands across much of the track: the numbers of its hits rise beside it, rather than bury its face.
    private static SkeletonVisual KeptClear(SkeletonVisual figure)
    {
        figure.KeepsClear = true;
        return figure;
    }

    private static ParticleEmitter Blow(SceneObject root) =>
        root.At("blow", nearer: 2).Add(new ParticleEmitter { Recipe = EffectRecipes.Blow, PlaysOnEnable = false });
}
