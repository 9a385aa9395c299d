/*
 * Draws the list with the game's renderer offscreen, or with PlainRasteriser when no such window
 * opens, and writes the pixels as a PNG.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wildmarch.Playtest;

/// <summary>Turns a draw list into a picture file.</summary>
internal static class Photographer
{
    public static void Save(DrawList list, int width, int height, string path)
    {
        uint[] pixels;
        using (var window = OffscreenWindow.Open(width, height))
        {
            window?.Renderer.Render(list);
            pixels = window?.Renderer.ReadPixels() ?? new PlainRasteriser(width, height).Render(list);
        }

        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var png = image.Encode();
        // The full path is taken first because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
