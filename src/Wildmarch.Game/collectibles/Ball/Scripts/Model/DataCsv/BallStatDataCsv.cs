namespace Ball;

/// <summary>A ball's attack, as a multiple of a fighter's.</summary>
public sealed class BallStatDataCsv
{
    public int ballId;
    public float attackPercent;

    /// <summary>What each level above the first adds.</summary>
    public float attackEnhance;

    public float GetFinalAttackPercent(int level) => attackPercent + attackEnhance * Math.Max(level - 1, 0);

    public BigNumber GetBallAttackValue(int level, BigNumber baseAttackValue) => baseAttackValue * GetFinalAttackPercent(level);
}
