namespace Wildmarch.Content;

// Rows, columns, grids and scroll views. Their children are given Place.Sized.
public static partial class Kit
{
    /// <summary>
    /// Children side by side, centred; with <paramref name="share"/> they divide the whole rectangle among them.
    /// </summary>
    public static UiRect Row(this UiRect parent, Place place, float spacing = 20, bool share = false) => parent.Node("row", place)
        .Add(new LineLayout { Axis = Axis.Horizontal, Spacing = spacing, SharesLength = share, StretchesAcross = share }).Rect;

    /// <summary>Children side by side from the left.</summary>
    public static UiRect LeftRow(this UiRect parent, Place place, float spacing) => parent.Node("row", place)
        .Add(new LineLayout { Axis = Axis.Horizontal, Spacing = spacing, Align = 0 }).Rect;

    /// <summary>Children under one another from the top, each as wide as the column.</summary>
    public static UiRect Column(this UiRect parent, Place place, float spacing = 16) => parent.Node("column", place)
        .Add(new LineLayout { Axis = Axis.Vertical, Spacing = spacing, Align = 0, StretchesAcross = true }).Rect;

    /// <summary>Children under one another around the middle, each in its own width.</summary>
    public static UiRect CenteredColumn(this UiRect parent, Place place, float spacing) => parent.Node("column", place)
        .Add(new LineLayout { Axis = Axis.Vertical, Spacing = spacing }).Rect;

    /// <summary>A grid as high as its rows, which grows about its place's pivot.</summary>
    public static UiRect Grid(
        this UiRect parent, Place place, int columns, Vector2 cell, float spacing = 16, bool centerLastRow = false) =>
        parent.Node("grid", place).Add(new GridLayout
        {
            Columns = columns,
            CellSize = cell,
            Spacing = new Vector2(spacing),
            CentersLastRow = centerLastRow,
            FitsContent = true,
        }).Rect;

    /// <summary>A scroll view whose content is a column or a row; a column's children are as wide as it is.</summary>
    public static ScrollView ScrollList(
        this UiRect parent, Place place, Axis axis = Axis.Vertical, float spacing = 16, float padding = 8) =>
        parent.Node("list", place).Scrolling(axis, new LineLayout
        {
            Axis = axis,
            Spacing = spacing,
            Padding = new Edges(padding),
            StretchesAcross = axis == Axis.Vertical,
            FitsContent = true,
        });

    /// <summary>A vertical scroll view whose content is a grid.</summary>
    public static ScrollView ScrollGrid(
        this UiRect parent, Place place, int columns, Vector2 cell, float spacing = 16, float padding = 12) =>
        parent.Node("list", place).Scrolling(Axis.Vertical, new GridLayout
        {
            Columns = columns,
            CellSize = cell,
            Spacing = new Vector2(spacing),
            Padding = new Edges(padding),
            FitsContent = true,
        });

    /// <summary>Makes the rectangle itself a scroll view whose content is arranged by <paramref name="layout"/>.</summary>
    public static ScrollView Scrolling(this UiRect view, Axis axis, Layout layout)
    {
        view.Add(new Mask());
        var place = axis == Axis.Vertical
            ? Place.TopBand(0).PivotAt(0.5f, 1)
            : Place.Fill().PivotAt(0, 0.5f) with { AnchorMax = Vector2.UnitY };
        return view.Add(new ScrollView { Viewport = view, Content = view.Node("content", place).Add(layout).Rect, Axis = axis });
    }
}
