using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.UI;

/// <summary>
/// Makes a label of a row as wide as its text, within the room that its siblings leave, so it stays next to an icon.
/// </summary>
public sealed class TextFitter : Layout
{
    /// <summary>Keeps rounding from making a text that just fits shrink.</summary>
    private const float Slack = 2;

    private readonly TextLayout _measure = new();

    public required Label Label { get; init; }

    protected override void Arrange()
    {
        var room = (Rect.Parent as UiRect)?.Layout is LineLayout row ? row.RoomFor(Rect) : Display.Width;
        _measure.Set(Label.Text, Label.Style, Rect.Size with { X = room });
        Rect.Size = Rect.Size with { X = Math.Min(MathF.Ceiling(_measure.Size.X) + Slack, room) };
    }
}
