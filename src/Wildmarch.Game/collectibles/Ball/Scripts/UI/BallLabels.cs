using Collectible;

namespace Ball;

/// <summary>The figures of a ball, as its panel and its preview show them.</summary>
public static class BallLabels
{
    public const string NO_VALUE = "--";

    public static void ShowStats(int ballId, int level, Label ownedEffect, Label attack, Label attackSpeed)
    {
        if (ballId == BallConstant.BALL_EQUIP_NONE)
        {
            ownedEffect.Text = attack.Text = attackSpeed.Text = NO_VALUE;
            return;
        }

        var config = PlayerService.BallService.GetBallConfigData();
        ownedEffect.Text = config.GetBallOwnedEffect(ballId, level) is [var first, ..] ? first.GetDescription() : "";
        attack.Text = $"{CollectibleLabels.Percent(config.GetBallStatData(ballId).GetFinalAttackPercent(level))}%";

        // Every ball fires as fast as the fighters do.
        attackSpeed.Text = "100%";
    }
}
