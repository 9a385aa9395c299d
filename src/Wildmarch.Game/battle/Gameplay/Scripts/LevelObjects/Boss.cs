namespace Gameplay;

/// <summary>The enemy whose fall wins the level.</summary>
public sealed class Boss : BossBase
{
    protected override float GoldFactor => 7;

    protected override void OnDefeated() => this.Pub(MessageId.reach_win_gate);
}
