using Gameplay;

namespace Wildmarch.Content;

/// <summary>Creeps, the mini-boss and the boss.</summary>
public static class EnemyTemplates
{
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
        spine = root.Animated(s_miniBoss.Value),
        healthFill = root.Bar(5.3f, 4, TrackKit.RedFill),
        effectAttack = Blow(root),
        idleAnim = EnemyRigs.Idle,
        moveAnim = EnemyRigs.Move,
        attackAnim = EnemyRigs.Attack,
        dieAnim = EnemyRigs.Die,
        damageEvent = EnemyRigs.Blow,
    });

    public static void Boss(SceneObject root) => root.Volume(ContactLayers.Target, 7.5f, 1.5f).Add(new Boss
    {
        spine = root.Animated(s_boss.Value),
        healthFill = root.Bar(7, 5.5f, TrackKit.RedFill),
        effectAttack = Blow(root),
        idleAnim = EnemyRigs.Idle,
        moveAnim = EnemyRigs.Move,
        attackAnim = EnemyRigs.Attack,
        dieAnim = EnemyRigs.Die,
        damageEvent = EnemyRigs.Blow,
    });

    private static ParticleEmitter Blow(SceneObject root) =>
        root.At("blow", nearer: 2).Add(new ParticleEmitter { Recipe = EffectRecipes.Blow, PlaysOnEnable = false });
}
