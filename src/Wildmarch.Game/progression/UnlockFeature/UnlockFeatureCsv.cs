namespace UnlockFeature;

/// <summary>A feature and the conditions that must all hold for it to be open.</summary>
public sealed class UnlockFeatureCsv
{
    public FeatureType featureType;
    public UnlockFeatureConditionCsv[] conditions = [];
}
