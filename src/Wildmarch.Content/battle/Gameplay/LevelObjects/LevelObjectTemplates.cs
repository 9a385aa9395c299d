/*
 * Tells the catalogue how to make the level objects and the themed atlases. Register hands over a
 * lambda for each entry; when run, a template's lambda goes through Build, which creates a named
 * root and lets a method of ObstacleTemplates, RewardTemplates or EnemyTemplates fill it.
 * Multiplier skips the catalogue and runs the same builder on a child of an existing parent.
 */
using Gameplay;

namespace Wildmarch.Content;

/// <summary>The pooled template of every level object, and each theme's atlas of walls, towers and mines.</summary>
public static class LevelObjectTemplates
{
    /// <summary>
    /// The member's name becomes the template's key, so renaming a GameplayObject member changes
    /// the key too.
    /// </summary>
    private static readonly (GameplayObject Kind, Action<SceneObject> Build)[] s_templates =
    [
        (GameplayObject.mine, ObstacleTemplates.Mine),
        (GameplayObject.tower, ObstacleTemplates.Tower),
        (GameplayObject.saw, ObstacleTemplates.Saw),
        (GameplayObject.wall, ObstacleTemplates.Wall),
        (GameplayObject.win_gate, ObstacleTemplates.WinGate),
        (GameplayObject.finish_line, ObstacleTemplates.FinishLine),
        (GameplayObject.dungeon_gem_finish_line, ObstacleTemplates.DungeonFinishLine),
        (GameplayObject.clone_holder, RewardTemplates.CloneHolder),
        (GameplayObject.effect_attack_speed, RewardTemplates.SpeedGate),
        (GameplayObject.effect_attack_range, RewardTemplates.RangeGate),
        (GameplayObject.projectile_multiply, RewardTemplates.Multiplier),
        (GameplayObject.dungeon_gem_number, RewardTemplates.NumberGate),
        (GameplayObject.small_gold, RewardTemplates.SmallGold),
        (GameplayObject.small_gem, RewardTemplates.SmallGem),
        (GameplayObject.character_supply, RewardTemplates.CharacterSupply),
        (GameplayObject.damage_supply, RewardTemplates.DamageSupply),
        (GameplayObject.wood_character_supply, RewardTemplates.WoodCharacterSupply),
        (GameplayObject.wood_damage_supply, RewardTemplates.WoodDamageSupply),
        (GameplayObject.creep_spawn, EnemyTemplates.CreepSpawn),
        (GameplayObject.mini_boss, EnemyTemplates.MiniBoss),
        (GameplayObject.boss, EnemyTemplates.Boss),
    ];

    public static void Register(Catalogue catalogue)
    {
        // Each pass has its own kind and build, so a lambda that runs later still uses its own
        // pair.
        foreach (var (kind, build) in s_templates)
            catalogue.AddTemplate(kind.ToString(), () => Build(kind.ToString(), build));
        // The creep is registered apart from the table because its key comes from CreepSpawn, not
        // from a GameplayObject member.
        catalogue.AddTemplate(CreepSpawn.CREEP_KEY, () => Build(CreepSpawn.CREEP_KEY, EnemyTemplates.Creep));

        // This covers each member of MapType, so a new theme also needs wall, tower and mine art
        // in ThemedArt.
        foreach (var theme in Enum.GetValues<MapType>())
        {
            catalogue.Add(
                string.Format(ResourcePathConstant.MAP_OBJECTS_ATLAS, theme),
                () => new SpriteAtlas(ThemedArt.Wall(theme), ThemedArt.Tower(theme), ThemedArt.Mine(theme)));
        }
    }

    /// <summary>A bullet multiplier that belongs to a scene and not to a pool.</summary>
    public static ProjectileMultiplyObj Multiplier(SceneObject parent, Vector3 localPosition)
    {
        // Gives the same name as the pooled template's root, "projectile_multiply".
        var gate = parent.AddChild(nameof(GameplayObject.projectile_multiply), localPosition);
        // Must run before Require, since this adds the ProjectileMultiplyObj that Require looks
        // for.
        RewardTemplates.Multiplier(gate);
        return gate.Require<ProjectileMultiplyObj>();
    }

    private static SceneObject Build(string name, Action<SceneObject> build)
    {
        // The builders return nothing and fill the root in place, so it is created first and
        // returned afterwards.
        var root = new SceneObject(name);
        build(root);
        return root;
    }
}
