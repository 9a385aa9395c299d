namespace Character;

/// <summary>A character's attack at one level. The other base stats are the same for all fighters.</summary>
public sealed class CharacterStatLevelCsv
{
    private const float BaseAttackSpeed = 0.7f;
    private const float BaseAttackRange = 25f;
    private const float BaseCriticalDamage = 0.5f;

    public int level;
    public float attack;

    public List<StatData> GetStatData() =>
    [
        new(StatType.attack, attack),
        new(StatType.attack_speed, BaseAttackSpeed),
        new(StatType.attack_range, BaseAttackRange),
        new(StatType.critical_damage, BaseCriticalDamage),
    ];
}
