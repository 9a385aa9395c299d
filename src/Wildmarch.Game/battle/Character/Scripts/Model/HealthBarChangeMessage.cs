namespace Character;

/// <summary>The payload of character_health_change.</summary>
public readonly record struct HealthBarChangeMessage(int InstanceId, float CurrentHealthPercent, string CurrentHealthValueValue);
