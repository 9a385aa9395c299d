namespace Gameplay;

/// <summary>The kinds of level object; a value's name is the pool key of its template.</summary>
public enum GameplayObject
{
    mine = 0,
    clone_holder = 1,
    tower = 2,
    saw = 3,
    effect_attack_speed = 4,
    effect_attack_range = 5,
    small_gold = 6,
    small_gem = 7,
    wall = 8,
    win_gate = 9,
    key_card = 10,
    key_ball = 11,
    finish_line = 12,
    dungeon_gem_number = 13,
    dungeon_gem_finish_line = 14,
    creep_spawn = 15,
    boss = 16,
    character_supply = 17,
    damage_supply = 18,
    mini_boss = 19,
    wood_character_supply = 20,
    wood_damage_supply = 21,
    projectile_multiply = 22,
}
