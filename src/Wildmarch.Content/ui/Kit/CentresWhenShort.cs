namespace Wildmarch.Content;

/// <summary>Keeps the row of a sideways list in the middle of the list for as long as the row is the shorter.</summary>
public sealed class CentresWhenShort : Behaviour
{
    public required ScrollView scroll;
    public required LineLayout line;

    /// <summary>The least room at either end of the row.</summary>
    public required float padding;

    protected override void OnLateUpdate()
    {
        var length = scroll.Content.Size.X - line.Padding.Left - line.Padding.Right;
        var side = Math.Max(padding, (scroll.Viewport.Size.X - length) / 2);
        if (Math.Abs(side - line.Padding.Left) > 0.5f)
            line.Padding = line.Padding with { Left = side, Right = side };
    }
}
