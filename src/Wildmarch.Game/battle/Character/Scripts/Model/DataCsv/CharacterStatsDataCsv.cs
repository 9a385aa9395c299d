/*
 * Sorts a character's level rows into a map by level. InitData must fill the map before
 * GetStatsData is called, because the fallback takes the last entry and throws on an empty map.
 */
namespace Character;

/// <summary>The levels of one character.</summary>
public sealed class CharacterStatsDataCsv
{
    public int characterId;
    public CharacterStatLevelCsv[] levelStats = [];
    [CsvColumnIgnore] public SortedDictionary<int, CharacterStatLevelCsv> levelStatMap = [];

    public void InitData()
    {
        foreach (var row in levelStats)
            levelStatMap[row.level] = row;
    }

    /// <summary>A missing level gives the highest.</summary>
    public Stats GetStatsData(int level) =>
        new((levelStatMap.GetValueOrDefault(level) ?? levelStatMap.Values.Last()).GetStatData());
}
