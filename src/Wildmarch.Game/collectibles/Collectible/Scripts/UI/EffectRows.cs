using Effect;

namespace Collectible;

/// <summary>A row for each effect, as the stat rows of the previews show them.</summary>
public sealed class EffectRows
{
    public required Template<EffectRow> rowSample;
    public required UiRect rowParent;

    private readonly CellList<EffectRow> _rows = new();

    public void Show(IEnumerable<EffectData> effects) =>
        _rows.Show(rowSample, rowParent, effects, (row, effect) => row.InitData(effect));
}
