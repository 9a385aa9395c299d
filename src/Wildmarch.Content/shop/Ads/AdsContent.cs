/*
 * Wraps the advertising rows in their table when the catalogue calls the delegate.
 */
using Ads;

namespace Wildmarch.Content;

/// <summary>The advertising table.</summary>
public static class AdsContent
{
    public static void Register(Catalogue catalogue) =>
        catalogue.AddTable(() => new AdsConfigData(Tables.Read<AdConfigCsv>("ads/config")));
}
