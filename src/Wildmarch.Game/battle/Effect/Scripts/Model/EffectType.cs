namespace Effect;

/// <summary>What an effect changes. The name is the key of its description.</summary>
public enum EffectType
{
    /// <summary>No effect of its own: it stands for all effects in a message.</summary>
    all = -1,
    stat_change = 0,
    gold_drop_change = 2,
    add_default_ally = 3,
    wall_health_change = 4,
}
