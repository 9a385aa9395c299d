using Booster;

namespace Wildmarch.Content;

/// <summary>The boosters' table, their window and their entry on the main menu.</summary>
internal static class BoosterContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(Import);
    }

    private static BoosterConfigData Import()
    {
        var config = new BoosterConfigData();
        config.ConvertCommonConfig(Tables.Read<BoosterCommonConfigCsv>("booster/common"));
        config.ConvertBuffConfig(Tables.Read<BoosterBuffConfigCsv>("booster/buffs"));
        return config;
    }
}
