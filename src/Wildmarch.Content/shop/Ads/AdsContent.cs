using Ads;

namespace Wildmarch.Content;

/// <summary>The advertising table.</summary>
internal static class AdsContent
{
    public static void Register(Catalogue catalogue) =>
        catalogue.AddTable(() => new AdsConfigData(Tables.Read<AdConfigCsv>("ads/config")));
}
