using System.Diagnostics.CodeAnalysis;

namespace UnlockFeature;

/// <summary>When each feature opens, in the order of authoring. A feature without a row is open from the start.</summary>
public sealed class UnlockFeatureConfigData
{
    public readonly OrderedDictionary<FeatureType, UnlockFeatureCsv> unlockFeatureMap = [];
    public UnlockFeatureCsv[] _needConvertUnlockFeatureConfig = [];

    /// <summary>Of several rows for one feature the first holds.</summary>
    public void ConvertUnlockFeatureConfig()
    {
        unlockFeatureMap.Clear();
        foreach (var row in _needConvertUnlockFeatureConfig)
            unlockFeatureMap.TryAdd(row.featureType, row);
    }

    public bool TryGetUnlockFeatureData(FeatureType featureType, [NotNullWhen(true)] out UnlockFeatureCsv? row) =>
        unlockFeatureMap.TryGetValue(featureType, out row);

    public List<UnlockFeatureCsv> GetUnlockFeatureDataByConditionType(UnlockFeatureConditionType conditionType) =>
        [.. unlockFeatureMap.Values.Where(row => row.conditions.Any(condition => condition.unlockCondition == conditionType))];
}
