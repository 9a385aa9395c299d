/*
 * Names the templates that the battle spawns by key, so a changed string must match the name of
 * its template. The map entries are patterns to be formatted first.
 */
namespace Gameplay;

/// <summary>The pool keys of the battle.</summary>
public static class GameplayConstant
{
    public const string CHARACTER_NAME = "character";
    public const string CHARACTER_NAME_DUNGEON_GEM = "character_dungeon_gem";
    /// <summary>
    /// The templates of these three drops need a MoneyDrop behaviour, or the spawned object is
    /// returned to its pool unseen.
    /// </summary>
    public const string GOLD_DROP = "gold_drop";
    public const string GEM_DROP = "gem_drop";
    public const string MINE_DROP = "mine_drop";
    /// <summary>
    /// These four need a TextInGame behaviour in the same way.
    /// </summary>
    public const string TEXT_DAMAGE = "text_damage";
    public const string TEXT_CRIT = "text_crit";
    public const string TEXT_DAMAGE_BALL = "text_damage_ball";
    public const string TEXT_CRIT_BALL = "text_crit_ball";
    /// <summary>
    /// Formatting with 3 gives map_3, and the next two give map_3_special_2 and map_special1_3.
    /// </summary>
    public const string MAP_NAME = "map_{0}";
    public const string MAP_SPECIAl_2_NAME = "map_{0}_special_2";
    public const string MAP_SPECIAL_1_NAME = "map_special1_{0}";
    public const string BALL_IN_GAME_PLAY = "ball_in_game_play";
    public const string SMOKE_VFX = "smoke_vfx";
    public const string EFFECT_OBJ_VFX = "effect_obj_vfx";
    public const string EFFECT_OBJ_VFX_RED = "effect_obj_vfx_red";
    public const string EFFECT_OBJ_DESPAWN_VFX = "effect_obj_despawn_vfx";
    public const string EFFECT_OBJ_DESPAWN_VFX_RED = "effect_obj_despawn_vfx_red";

    /// <summary>The gems that a small gem pick-up grants.</summary>
    public const int SMALL_GEM_DROP_NUMBER = 20;
}
