namespace UnlockFeature;

/// <summary>A feature and the conditions that must all hold for it to be open.</summary>
public sealed class UnlockFeatureCsv
{
    public FeatureType featureType;
    public UnlockFeatureConditionCsv[] conditions = [];
}

public enum UnlockFeatureConditionType
{
    full_level_reached = 1,
    level_reached = 3,
}

/// <param name="conditionId">The full level or the level to reach.</param>
/// <param name="conditionValue">For a level, the timeline in which it counts.</param>
public record struct UnlockFeatureConditionCsv(UnlockFeatureConditionType unlockCondition, int conditionId, int conditionValue);
