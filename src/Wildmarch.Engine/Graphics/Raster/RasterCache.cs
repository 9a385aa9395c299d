using SkiaSharp;

namespace Wildmarch.Engine.Graphics;

/// <summary>A glyph on the texture page, and the area it covers around its origin, in font sizes.</summary>
internal readonly record struct GlyphRaster(Rect Region, Rect Area);

/// <summary>Rasterises sprites and glyphs for one pixel density when they are first shown, and finds them again.</summary>
internal sealed class RasterCache(float density)
{
    // A full page costs a frame in which everything on show is rasterised again, so the page is as large as memory allows.
    private const int PageSide = 4096;

    private const int MaxHalvings = 3;
    private const float MaxGlyphPixels = 400;

    // A picture that does not land on whole pixels looks sharpest when filtered down from a somewhat finer one.
    private const float Oversampling = 1.25f;
    private const float MaxOversampledPixels = 512;

    // A picture shown far beyond its own size, such as a burst of rays, would crowd the others off the page.
    private const float MaxMagnifiedPixels = 1024 * 1024;

    // Glyphs sit between pixels along their line, so they get twice the detail that way.
    private const float GlyphColumnsPerPixel = 2;

    private readonly Dictionary<(Sprite, float), Rect> _sprites = [];
    private readonly Dictionary<(Glyph, float, bool), GlyphRaster> _glyphs = [];
    private float _detail = 1;

    public float Density => density;
    public TexturePage Page { get; } = new(PageSide, PageSide);

    /// <summary>Forgets every raster. Ask for coarser ones when a single frame does not fit the page.</summary>
    public void StartOver(bool coarser)
    {
        _detail = coarser ? _detail * 0.7f : 1;
        _sprites.Clear();
        _glyphs.Clear();
        Page.Clear();
    }

    /// <summary>Where the sprite lies on the page; an empty rectangle when it cannot be shown.</summary>
    public Rect Find(Sprite sprite, float magnification, float shown)
    {
        var level = sprite == Sprite.White ? 1 : Level(Math.Max(sprite.Size.X, sprite.Size.Y), magnification, shown);
        if (!_sprites.TryGetValue((sprite, level), out var region))
            _sprites[(sprite, level)] = region = sprite.Prepare() ? Rasterise(sprite, level * density * _detail) : default;
        return region;
    }

    /// <summary>The font size, in pixels, to rasterise a text's glyphs at.</summary>
    public float GlyphSize(float fontSize, float shown) =>
        Math.Clamp(fontSize * Level(fontSize, 1, shown) * density * _detail, 1, MaxGlyphPixels);

    public GlyphRaster Find(Glyph glyph, float pixelSize, bool isOutline)
    {
        if (!_glyphs.TryGetValue((glyph, pixelSize, isOutline), out var raster))
            _glyphs[(glyph, pixelSize, isOutline)] = raster = Rasterise(glyph, pixelSize, isOutline);
        return raster;
    }

    // Exact for a picture at its own size. Otherwise one of two steps in each doubling, halved while filtering would skip pixels.
    private float Level(float extent, float magnification, float shown)
    {
        var level = 1f;
        if (Math.Abs(magnification - 1) > 0.01f)
        {
            var wanted = magnification * (extent * magnification * density < MaxOversampledPixels ? Oversampling : 1);
            level = float.Exp2(MathF.Ceiling(2 * MathF.Log2(Math.Max(wanted, 0.001f))) / 2);
        }

        for (var i = 0; i < MaxHalvings && level > shown * 2; i++)
            level /= 2;
        return level;
    }

    private Rect Rasterise(Sprite sprite, float scale)
    {
        var largest = MathF.Sqrt(MaxMagnifiedPixels / (sprite.Size.X * sprite.Size.Y));
        scale = Math.Min(scale, Math.Max(largest, density));
        var size = Vector2.Clamp(Vector2.Round(sprite.Size * scale), Vector2.One, new Vector2(TexturePage.MaxSide));
        return Page.Add((int)size.X, (int)size.Y, canvas =>
        {
            canvas.Scale(size.X, size.Y);
            canvas.DrawPicture(sprite.Picture);
        });
    }

    private GlyphRaster Rasterise(Glyph glyph, float pixelSize, bool isOutline)
    {
        if (glyph.IsMissing && !isOutline)
            Log.Error($"The typeface has no '{glyph.Character}'.");
        var scale = new Vector2(pixelSize * GlyphColumnsPerPixel, pixelSize);
        var ink = glyph.InkBounds(isOutline);
        var box = SKRectI.Ceiling(SKMatrix.CreateScale(scale.X, scale.Y).MapRect(ink), outwards: true);
        box.Inflate(2, 1);
        var region = Page.Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale.X, scale.Y);
            glyph.Paint(canvas, isOutline);
        });
        var area = new Rect(new Vector2(box.Left, -box.Bottom) / scale, new Vector2(box.Width, box.Height) / scale);
        return new GlyphRaster(region, area);
    }
}
