/*
 * Lays out short texts and checks their lines, font size, cursor positions and overflow. Lay makes
 * a new TextLayout for each call, and its default box of zero serves to measure the natural size
 * of a text. Tests size their boxes from such a measurement, so they do not depend on the widths
 * of the font.
 */
using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.Tests;

/// <summary>Breaking, fitting and aligning text.</summary>
public sealed class TextLayoutTests
{
    private static readonly TextStyle s_style = new() { Size = 40 };

    [Fact]
    public void Lines_break_at_line_feeds_and_between_words()
    {
        // Just wide enough for two words. The height of zero sets no limit, as the wrapped text
        // does not overflow.
        var box = new Vector2(Lay("one two", s_style).Size.X + 1, 0);

        var wrapped = Lay("one two three\n\nfour", s_style with { Wrap = true }, box);

        // The second line starts after "one two " at 8, the empty line is the line feed at 14, and
        // "four" starts at 15.
        Assert.Equal([0, 8, 14, 15], wrapped.Lines.Select(line => line.FirstIndex));
        Assert.Equal(wrapped.Lines.Sum(line => line.Height), wrapped.Size.Y);
        Assert.False(wrapped.Overflows);
        Assert.True(Lay("one two three", s_style, box).Overflows);
        // A single word has no place to break, so wrapping cannot help it.
        Assert.True(Lay("onetwothree", s_style with { Wrap = true }, box).Overflows);
    }

    [Theory]
    [InlineData(1.0f, 20, 40, 40, false)]
    [InlineData(0.75f, 20, 28, 30, false)]
    [InlineData(0.25f, 20, 20, 20, true)]
    [InlineData(0.75f, 0, 40, 40, true)]
    public void Text_shrinks_only_as_far_as_it_must_and_may(float room, float minSize, float least, float most, bool overflows)
    {
        // At 0.75 of the width, size 40 has to come down to about 30. A quarter would need 10, so
        // it stops at the minimum of 20 and overflows, and a minimum of 0 means no shrinking.
        var box = new Vector2(Lay("Attack speed", s_style).Size.X * room, 100);

        var layout = Lay("Attack speed", s_style with { MinSize = minSize }, box);

        Assert.InRange(layout.FontSize, least, most);
        Assert.Equal(overflows, layout.Overflows);
    }

    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Top, 0, 1)]
    [InlineData(TextAlign.Center, VerticalAlign.Middle, 0.5f, 0.5f)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, 1, 0)]
    public void Text_is_aligned_in_its_box(TextAlign align, VerticalAlign vertical, float across, float up)
    {
        var box = new Vector2(500, 200);

        var layout = Lay("Claim", s_style with { Align = align, VerticalAlign = vertical }, box);

        Assert.Equal((box.X - layout.Size.X) * across, layout.Characters[0].Cursor.X, 0.01f);
        // Heights count up from the bottom of the box, and the cursor is at the top of its line:
        // 200 when aligned to the top, the text's own height when aligned to the bottom.
        Assert.Equal((box.Y - layout.Size.Y) * up + layout.Size.Y, layout.Characters[0].Cursor.Y, 0.01f);
    }

    [Theory]
    [InlineData("a<color=#ff0000>b</color>c", "abc")]
    [InlineData("a <color=red>b</color> < c", "a <color=red>b</color> < c")]
    public void Only_well_formed_colour_tags_take_no_room(string text, string shown)
    {
        var layout = Lay(text, s_style);

        // Characters has an entry for each character of the source, tags included, and those of a
        // valid tag have no width. The name red is not a valid colour here, so that tag is shown
        // as text.
        Assert.Equal(shown, string.Concat(text.Where((_, i) => layout.Characters[i].Width > 0)));
    }

    private static TextLayout Lay(string text, TextStyle style, Vector2 box = default)
    {
        var layout = new TextLayout();
        layout.Set(text, style, box);
        return layout;
    }
}
