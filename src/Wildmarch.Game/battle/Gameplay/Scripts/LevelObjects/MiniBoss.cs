namespace Gameplay;

/// <summary>A lesser boss, met on the way.</summary>
public sealed class MiniBoss : BossBase
{
    protected override float GoldFactor => 3;
}
