namespace Wildmarch.Content;

/// <summary>
/// Keeps the row of a sideways list in the middle of the list for as long as the row is the shorter, and lets the plate that the
/// list lies on close in around such a row, so that a few cells do not sit in a wide empty strip.
/// </summary>
public sealed class CentresWhenShort : Behaviour
{
    public required ScrollView scroll;
    public required LineLayout line;

    /// <summary>The least room at either end of the row.</summary>
    public required float padding;

    /// <summary>The plate under the list, stretched across its parent, with the list filling it but for these side margins.</summary>
    public UiRect? plate;
    public float plateMargin;

    protected override void OnLateUpdate()
    {
        var length = scroll.Content.Size.X - line.Padding.Left - line.Padding.Right;
        if (plate?.Parent is UiRect parent)
        {
            var inset = Math.Max(0, (parent.Size.X - length) / 2 - padding - plateMargin);
            if (Math.Abs(plate.SizeDelta.X + 2 * inset) > 0.5f)
                plate.SizeDelta = plate.SizeDelta with { X = -2 * inset };
        }

        var side = Math.Max(padding, (scroll.Viewport.Size.X - length) / 2);
        if (Math.Abs(side - line.Padding.Left) > 0.5f)
            line.Padding = line.Padding with { Left = side, Right = side };
    }
}
