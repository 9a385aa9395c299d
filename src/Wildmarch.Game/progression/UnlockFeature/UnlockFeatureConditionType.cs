namespace UnlockFeature;

/// <summary>What a feature's condition measures.</summary>
public enum UnlockFeatureConditionType
{
    full_level_reached = 1,
    level_reached = 3,
}
