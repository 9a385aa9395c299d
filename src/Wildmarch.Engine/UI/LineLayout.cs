namespace Wildmarch.Engine.UI;

/// <summary>Places the children in a row from the left or in a column from the top.</summary>
public sealed class LineLayout : Layout
{
    public required Axis Axis { get; init; }
    public float Spacing { get; set; }

    /// <summary>
    /// Where the line lies along its axis when there is room to spare: 0 at the start, 0.5 centred, 1 at the end.
    /// </summary>
    public float Align { get; set; } = 0.5f;

    /// <summary>Gives the children equal shares of the whole length.</summary>
    public bool SharesLength { get; set; }

    /// <summary>Stretches the children across the line; otherwise they are centred on it.</summary>
    public bool StretchesAcross { get; set; }

    /// <summary>Makes the object as long as its line.</summary>
    public bool FitsContent { get; set; }

    private int Along => (int)Axis;
    private int Across => 1 - Along;
    private float Gaps => Spacing * Math.Max(Items.Count - 1, 0);

    /// <summary>The length that the other items leave to one.</summary>
    internal float RoomFor(UiRect item)
    {
        var room = Rect.Size[Along] - Padding.Size[Along] - Gaps;
        foreach (var other in Items)
            room -= other == item ? 0 : other.Size[Along];
        return Math.Max(room, 0);
    }

    protected override void SizeItems()
    {
        var room = Rect.Size - Padding.Size;
        foreach (var item in Items)
        {
            var size = item.Size;
            if (SharesLength)
                size[Along] = (room[Along] - Gaps) / Items.Count;
            if (StretchesAcross)
                size[Across] = room[Across];
            item.Size = size;
        }
    }

    protected override void Arrange()
    {
        var length = Gaps;
        foreach (var item in Items)
            length += item.Size[Along];
        if (FitsContent)
            Rect.Size = Rect.Size.WithElement(Along, length + Padding.Size[Along]);

        var room = Rect.Size - Padding.Size;
        var cursor = new Vector2(Padding.Left, Padding.Top);
        cursor[Along] += (room[Along] - length) * Align;
        foreach (var item in Items)
        {
            Put(item, cursor.WithElement(Across, cursor[Across] + (room[Across] - item.Size[Across]) / 2));
            cursor[Along] += item.Size[Along] + Spacing;
        }
    }
}
