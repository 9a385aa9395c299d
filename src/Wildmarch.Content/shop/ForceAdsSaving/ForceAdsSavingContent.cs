using ForceAdsSaving;

namespace Wildmarch.Content;

/// <summary>The savings' table and their window.</summary>
internal static class ForceAdsSavingContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(() => new ForceAdsSavingData(Tables.Read<ForceAdsSavingCsv>("force_ads_saving/thresholds")));
    }
}
