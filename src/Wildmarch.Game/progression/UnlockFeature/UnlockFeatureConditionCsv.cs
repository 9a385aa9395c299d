namespace UnlockFeature;

/// <summary>One condition of a feature.</summary>
/// <param name="conditionId">The full level or the level to reach.</param>
/// <param name="conditionValue">For a level, the timeline in which it counts.</param>
public record struct UnlockFeatureConditionCsv(UnlockFeatureConditionType unlockCondition, int conditionId, int conditionValue);
