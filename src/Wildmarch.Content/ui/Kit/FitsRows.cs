namespace Wildmarch.Content;

/// <summary>
/// Keeps a panel as high as the rows that its list shows, plus what lies around them, so that a short page leaves no empty
/// strip under its rows. A panel that keeps its top stays where its tallest page has it and shortens from below, so that its
/// title stands in one place on every page and covers the same of the window beneath.
/// </summary>
public sealed class FitsRows(UiRect panel, UiRect list, float rowHeight, float spacing, float around, bool keepsTop = false)
    : Behaviour
{
    private readonly float _tallest = panel.Size.Y;
    private readonly Vector2 _placed = panel.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        var rows = list.Children.Count(row => row.Object.IsActiveSelf);
        var height = around + rows * rowHeight + Math.Max(rows - 1, 0) * spacing;
        if (panel.Size.Y == height)
            return;
        panel.Size = panel.Size with { Y = height };
        if (keepsTop)
            panel.AnchoredPosition = _placed with { Y = _placed.Y + (_tallest - height) / 2 };
    }
}
