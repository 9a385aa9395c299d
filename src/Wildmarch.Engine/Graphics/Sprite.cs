using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;

namespace Wildmarch.Engine.Graphics;

/// <summary>A vector picture. It is parsed when first shown, never changes, and may be kept across launches.</summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> s_files = [];

    private readonly Lazy<SKPicture> _picture;

    private Sprite(string name, Vector2 size, Edges border, Func<string> document)
    {
        (Name, Size, Border) = (name, size, border);
        _picture = new Lazy<SKPicture>(() => SvgReader.Read(document()));
    }

    /// <summary>A plain square, for flat colours and gradients.</summary>
    public static Sprite White { get; } = FromSvg("white", new Vector2(4), () => """<rect width="4" height="4" fill="#fff"/>""");

    public string Name { get; }

    /// <summary>The size it was drawn at, in design units.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size when the sprite is sliced.</summary>
    public Edges Border { get; }

    /// <summary>The drawing, one unit large in both directions, with y down.</summary>
    internal SKPicture Picture => _picture.Value;

    /// <summary>A sprite from the markup inside an svg element whose view box is <paramref name="size"/>.</summary>
    public static Sprite FromSvg(string name, Vector2 size, Func<string> body, Edges border = default) =>
        new(name, size, border, () => string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"
                 viewBox="0 0 {size.X} {size.Y}">{body()}</svg>
            """));

    /// <summary>A sprite named after its file, whose root has a view box and may have <c>data-border="l b r t"</c>.</summary>
    /// <remarks>A file is read once, however often it is asked for.</remarks>
    public static Sprite FromSvgFile(string path) => s_files.GetOrAdd(path, Open);

    /// <summary>Parses the picture ahead of its first showing. A fault is logged and gives false.</summary>
    public bool Prepare()
    {
        try
        {
            _ = Picture;
            return true;
        }
        catch (Exception fault)
        {
            Log.Error($"The sprite '{Name}' cannot be drawn: {fault.Message}", fault);
            return false;
        }
    }

    /// <summary>The picture as RGBA pixels with straight alpha, row by row from the top.</summary>
    public uint[] ToPixels(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width, height);
        canvas.DrawPicture(Picture);
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    public override string ToString() => Name;

    private static Sprite Open(string path)
    {
        try
        {
            using var reader = XmlReader.Create(path);
            reader.MoveToContent();
            var box = SvgValues.FourNumbers(reader.GetAttribute("viewBox") ?? throw new FormatException("It has no viewBox."));
            var border = SvgValues.FourNumbers(reader.GetAttribute("data-border") ?? "0 0 0 0");
            return new Sprite(Path.GetFileNameWithoutExtension(path), new Vector2(box.Z, box.W),
                new Edges(border.X, border.Y, border.Z, border.W), () => File.ReadAllText(path));
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            throw new InvalidDataException($"{path} is not a sprite: {fault.Message}", fault);
        }
    }
}
