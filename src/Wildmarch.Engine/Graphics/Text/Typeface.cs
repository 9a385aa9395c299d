/*
 * Loads the font once, on first use, and hands out its glyphs by character, each measured at one
 * common size and then kept.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Wildmarch.Engine.Graphics;

/// <summary>The game's font, read from beside the program.</summary>
internal sealed class Typeface
{
    /// <summary>The height of a capital, in font sizes.</summary>
    public const float CapHeight = 0.714f;

    private const float MeasuringSize = 256;

    /// <summary>
    /// A failed load is kept too: later uses throw the same exception without reading the file
    /// again.
    /// </summary>
    private static readonly Lazy<Typeface> s_shared = new(() => new Typeface());

    private readonly ConcurrentDictionary<char, Glyph> _glyphs = [];
    private readonly SKFont _font;

    private Typeface()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "fonts", "OpenSans-ExtraBold.ttf");
        var face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read.");
        _font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    public static Typeface Shared => s_shared.Value;

    /// <summary>
    /// Threads racing for a new character may each build its glyph, but all get the stored one.
    /// </summary>
    public Glyph this[char character] => _glyphs.GetOrAdd(character, static (key, font) => new Glyph(font, key), _font);
}
