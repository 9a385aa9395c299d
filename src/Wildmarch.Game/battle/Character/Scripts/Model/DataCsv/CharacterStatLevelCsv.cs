namespace Character;

/// <summary>A character's attack at one level. The other base stats are the same for all fighters.</summary>
public sealed class CharacterStatLevelCsv
{
    private const float BASE_ATTACK_SPEED = 0.7f;
    private const float BASE_ATTACK_RANGE = 25f;
    private const float BASE_CRITICAL_DAMAGE = 0.5f;

    public int level;
    public float attack;

    public List<StatData> GetStatData() =>
    [
        new(StatType.attack, attack),
        new(StatType.attack_speed, BASE_ATTACK_SPEED),
        new(StatType.attack_range, BASE_ATTACK_RANGE),
        new(StatType.critical_damage, BASE_CRITICAL_DAMAGE),
    ];
}
