/*
 * Reads the feature unlock rows and converts them when the catalogue calls the delegate; the rows
 * must be in place before the conversion.
 */
using UnlockFeature;

namespace Wildmarch.Content;

/// <summary>The order in which features open.</summary>
public static class UnlockFeatureContent
{
    public static void Register(Catalogue catalogue) => catalogue.AddTable(() =>
    {
        var table = new UnlockFeatureConfigData
        {
            _needConvertUnlockFeatureConfig = Tables.Read<UnlockFeatureCsv>("unlock_feature/features"),
        };
        table.ConvertUnlockFeatureConfig();
        return table;
    });
}
