namespace Wildmarch.Content;

/// <summary>
/// Keeps a panel as high as the rows that its list shows, plus what lies around them, so that a short page leaves no empty
/// strip under its rows.
/// </summary>
public sealed class FitsRows(UiRect panel, UiRect list, float rowHeight, float spacing, float around) : Behaviour
{
    protected override void OnLateUpdate()
    {
        var rows = list.Children.Count(row => row.Object.IsActiveSelf);
        var height = around + rows * rowHeight + Math.Max(rows - 1, 0) * spacing;
        if (panel.Size.Y != height)
            panel.Size = panel.Size with { Y = height };
    }
}
