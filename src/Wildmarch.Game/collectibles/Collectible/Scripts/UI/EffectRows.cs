using Effect;

namespace Collectible;

/// <summary>
/// A list of effects as a text, a line with a dash for each, which it shows as a row for each effect, as the stat rows of the
/// previews show them.
/// </summary>
public sealed class EffectRows : UiBehaviour
{
    public required Template<EffectRow> rowSample;

    private readonly CellList<EffectRow> _rows = new();

    /// <summary>The effects as one text: for each, a dash, its description and a new line.</summary>
    public string Text { get; private set; } = "";

    public void Show(IEnumerable<EffectData> effects)
    {
        var shown = effects.ToList();
        Text = string.Concat(shown.Select(effect => $"- {effect.GetDescription()}\n"));
        _rows.Show(rowSample, Rect, shown, (row, effect) => row.InitData(effect));
    }
}
