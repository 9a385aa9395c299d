using System.Collections.Concurrent;
using SkiaSharp;

namespace Wildmarch.Engine.Graphics;

/// <summary>One weight of the game's font, read from beside the program.</summary>
internal sealed class Typeface
{
    /// <summary>The height of a capital, in font sizes.</summary>
    public const float CapHeight = 0.714f;

    private const float MeasuringSize = 256;

    private static readonly Lazy<Typeface> s_extraBold = new(() => new Typeface("OpenSans-ExtraBold.ttf"));
    private static readonly Lazy<Typeface> s_bold = new(() => new Typeface("OpenSans-Bold.ttf"));

    private readonly ConcurrentDictionary<char, Glyph> _glyphs = [];
    private readonly SKFont _font;

    private Typeface(string fileName)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "fonts", fileName);
        var face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read.");
        _font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    public Glyph this[char character] => _glyphs.GetOrAdd(character, static (key, font) => new Glyph(font, key), _font);

    public static Typeface Of(FontWeight weight) => weight == FontWeight.Bold ? s_bold.Value : s_extraBold.Value;
}
