/*
 * Adds the stats importer, the rigs and the templates to the catalogue; the importer goes in as a
 * method, so its CSV is read when the catalogue calls it.
 */
using Character;

namespace Wildmarch.Content;

/// <summary>The fighters' stats, rigs and templates.</summary>
public static class CharacterContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(Import);
        FighterRigs.Register(catalogue);
        FighterTemplates.Register(catalogue);
    }

    private static CharacterDataConfig Import()
    {
        var data = new CharacterDataConfig { _needConvertCharacterStats = Tables.Read<CharacterStatsDataCsv>("character/stats") };
        data.ConvertCharacterStats();
        return data;
    }
}
