using Effect;

namespace Booster;

/// <summary>One booster of the table.</summary>
public sealed class BoosterBuffConfigCsv
{
    public int id;

    /// <summary>The text key of its title.</summary>
    public string name = "";

    public BoosterBuffEffectCsv[] effects = [];

    public List<EffectData> GetEffectData(int level) => [.. effects.Select(effect => effect.ToEffectData(level))];
}
