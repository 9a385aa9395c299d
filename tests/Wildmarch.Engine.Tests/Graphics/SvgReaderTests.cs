/*
 * Paints short pieces of SVG markup at ten by ten pixels and checks how opaque two of them are, or
 * that unsupported markup is refused with its name in the message. Paint joins the steps: it makes
 * a sprite from the markup and rasterises it with one pixel per unit, so coordinates in the markup
 * can be read as pixels.
 */
using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.Tests;

/// <summary>What the markup of a sprite draws.</summary>
public sealed class SvgReaderTests
{
    /// <summary>
    /// It names no fill, so SVG's default of opaque black applies.
    /// </summary>
    private const string Left = "<rect width='5' height='10'/>";
    private const string Whole = "width='10' height='10'";

    // The alpha of the pixels at x = 2 and x = 7, halfway down a picture of ten by ten.
    [Theory]
    [InlineData(Left, 255, 0)]
    [InlineData($"<g fill='none'>{Left}<circle cx='7.5' cy='5.5' r='2' fill='#f00'/></g>", 0, 255)]
    [InlineData($"<g transform='translate(10) scale(-1, 1)'>{Left}</g>", 0, 255)]
    [InlineData($"<g transform='rotate(180 5 5)'>{Left}</g>", 0, 255)]
    [InlineData("<rect width='10' height='5' transform='matrix(0 1 1 0 5 0)'/>", 0, 255)]
    [InlineData($"<defs><g id='a'>{Left}</g></defs><use xlink:href='#a' x='5' opacity='.5'/>", 0, 128)]
    [InlineData($"<clipPath id='c'>{Left}</clipPath><rect {Whole} clip-path='url(#c)'/>", 255, 0)]
    [InlineData($"<g opacity='.5'>{Left}<rect {Whole}/></g>", 128, 128)]
    [InlineData("<path d='M0-9H5V19H0Z' stroke='#00f' stroke-width='6' opacity='.5'/>", 128, 128)]
    [InlineData("<linearGradient id='g'><stop/><stop offset='1' stop-opacity='0'/></linearGradient>"
        + "<rect x='5' width='5' height='10' fill='url(#g)' fill-opacity='.5'/>", 0, 64)]
    public void Markup_covers_what_it_describes(string markup, int left, int right)
    {
        // Group opacity applies to the finished group, so overlapping shapes still give 128, where
        // separate blending would give 191. The gradient is half transparent at its middle, and
        // fill-opacity halves that to 64.
        var pixels = Paint(markup);
        // Row 5 of ten pixels starts at 50, so 52 and 57 are x = 2 and x = 7. The top byte is
        // alpha.
        Assert.Equal(left, pixels[52] >> 24, tolerance: 2.0);
        Assert.Equal(right, pixels[57] >> 24, tolerance: 2.0);
    }

    [Theory]
    [InlineData("<text>A</text>", "text")]
    [InlineData($"<rect {Whole} filter='url(#blur)'/>", "filter")]
    [InlineData($"<rect {Whole} fill='red'/>", "red")]
    [InlineData($"<rect {Whole} transform='skewX(5)'/>", "skewX")]
    public void What_cannot_be_drawn_is_refused_by_name(string markup, string name) =>
        Assert.Contains(name, Assert.Throws<FormatException>(() => Paint(markup)).Message);

    private static uint[] Paint(string markup) => Sprite.FromSvg("sample", new Vector2(10), () => markup).ToPixels(10, 10);
}
