namespace Character;

/// <summary>The fighters' base stats by character id, which is the campaign's full level.</summary>
public sealed class CharacterDataConfig
{
    public CharacterStatsDataCsv[] _needConvertCharacterStats = [];
    public Dictionary<int, CharacterStatsDataCsv> characterStatsMap = [];

    public void ConvertCharacterStats()
    {
        foreach (var row in _needConvertCharacterStats)
        {
            row.InitData();
            characterStatsMap[row.characterId] = row;
        }
    }

    /// <summary>A new set of stats; an empty one for an unknown character.</summary>
    public Stats GetCharacterStats(int characterId, int level) =>
        characterStatsMap.TryGetValue(characterId, out var row) ? row.GetStatsData(level) : new Stats();
}
