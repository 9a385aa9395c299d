/*
 * Registers two importers that turn CSV rows into the config objects of the battle. Register hands
 * over the import methods rather than their results, so the files are read when the catalogue
 * calls them.
 */
using Character;
using Gameplay;

namespace Wildmarch.Content;

/// <summary>Imports the sheets of the fighters' stats, the stat gates and the clone holders.</summary>
public static class BattleTables
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(ImportCharacters);
        catalogue.AddTable(ImportGameplay);
    }

    private static CharacterDataConfig ImportCharacters()
    {
        var data = new CharacterDataConfig { _needConvertCharacterStats = Tables.Read<CharacterStatsDataCsv>("character/stats") };
        data.ConvertCharacterStats();
        return data;
    }

    /// <summary>
    /// The first and last maps are keyed by fullLevel, the middle one by level, so a lookup must
    /// use the matching number.
    /// </summary>
    private static GameplayConfigData ImportGameplay() => new()
    {
        effectObjConfig = Tables.Read<EffectObjConfigCsv>("gameplay/effect_objects").ToSortedMap(row => row.fullLevel),
        cloneHolderConfig = Tables.Read<CloneHolderConfigCsv>("gameplay/clone_holders").ToSortedMap(row => row.level),
        cloneHolderFullLevelMultiplierMap =
            Tables.Read<CloneHolderFullLevelMultiplier>("gameplay/clone_holder_multipliers").ToSortedMap(row => row.fullLevel),
    };
}
