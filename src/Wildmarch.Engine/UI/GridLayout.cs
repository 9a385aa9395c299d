namespace Wildmarch.Engine.UI;

/// <summary>Places the children in rows of equal cells, centred in the width.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set; }
    public required Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    /// <summary>Centres a last row that is not full instead of starting it at the left.</summary>
    public bool CentersLastRow { get; set; }

    /// <summary>Makes the object as high as its rows.</summary>
    public bool FitsContent { get; set; }

    protected override void SizeItems()
    {
        foreach (var item in Items)
            item.Size = CellSize;
    }

    protected override void Arrange()
    {
        var pitch = CellSize + Spacing;
        var rows = (Items.Count + Columns - 1) / Columns;
        if (FitsContent)
            Rect.Size = Rect.Size with { Y = Math.Max(rows * pitch.Y - Spacing.Y, 0) + Padding.Size.Y };

        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var cells = CentersLastRow ? Math.Min(Items.Count - row * Columns, Columns) : Columns;
            var left = Padding.Left + (Rect.Size.X - Padding.Size.X - (cells * pitch.X - Spacing.X)) / 2;
            Put(Items[i], new Vector2(left + column * pitch.X, Padding.Top + row * pitch.Y));
        }
    }
}
