using StarterPack;

namespace Wildmarch.Content;

/// <summary>The starter packs' table and their window.</summary>
internal static class StarterPackContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(Import);
    }

    private static StarterPackConfigData Import()
    {
        var config = new StarterPackConfigData { _needConvertStarterPackConfigData = Tables.Read<StarterPackConfigCsv>("starter_pack/packs") };
        config.ConvertStarterPackConfigData();
        return config;
    }
}
