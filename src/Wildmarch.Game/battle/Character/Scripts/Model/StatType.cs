namespace Character;

/// <summary>A fighter's stats. The value is also the target id of an effect that changes the stat.</summary>
public enum StatType
{
    none = 0,
    attack = 1,
    health = 2,
    attack_speed = 3,
    attack_range = 4,
    critical_chance = 5,
    critical_damage = 6,
}
