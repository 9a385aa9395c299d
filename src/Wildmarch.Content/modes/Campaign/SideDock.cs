namespace Wildmarch.Content;

/// <summary>
/// Stacks the shown buttons of a side of the main menu from the top, first down the outer column and then down the inner
/// one. The road widens toward the player, so each column reaches only as far down as it stays clear of the road; an item as
/// wide as both columns lies across them.
/// </summary>
public sealed class SideDock : Layout
{
    /// <summary>The width of one column.</summary>
    public required float ColumnWidth { get; init; }

    /// <summary>How far down each column may reach, the outer one first.</summary>
    public required float[] Reach { get; init; }

    /// <summary>The room under each item, and between the columns.</summary>
    public float Spacing { get; init; }

    /// <summary>Whether the outer column is the right one.</summary>
    public bool FromRight { get; init; }

    /// <summary>The lowest point that each column has reached; reused, as layouts run in every frame.</summary>
    private float[] _filled = [];

    protected override void Arrange()
    {
        if (_filled.Length != Reach.Length)
            _filled = new float[Reach.Length];
        Array.Clear(_filled);
        var column = 0;
        foreach (var item in Items)
        {
            var height = item.Size.Y;
            if (item.Size.X > ColumnWidth)
            {
                // Across both columns, under whatever is in either.
                var top = 0f;
                foreach (var reached in _filled)
                    top = Math.Max(top, reached);
                Place(item, 0, top);
                Array.Fill(_filled, top + height + Spacing);
                continue;
            }

            while (column < Reach.Length - 1 && _filled[column] + height > Reach[column])
                column++;
            Place(item, column, _filled[column]);
            _filled[column] += height + Spacing;
        }
    }

    private void Place(UiRect item, int column, float top)
    {
        var outerEdge = column * (ColumnWidth + Spacing);
        var left = FromRight ? Rect.Size.X - outerEdge - Math.Max(item.Size.X, ColumnWidth) : outerEdge;
        Put(item, new Vector2(left, top));
    }
}
