using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wildmarch.Engine.Graphics;

/// <summary>Premultiplied RGBA pixels, row by row from the top, that belong at a place on the page.</summary>
public readonly record struct TexturePatch(int X, int Y, int Width, int Height, uint[] Pixels);

/// <summary>
/// The one texture that all pictures are packed into, on shelves. Only the renderer holds its pixels: the page keeps new ones
/// until they are taken.
/// </summary>
public sealed class TexturePage(int width, int height)
{
    /// <summary>The longest side of one picture, in pixels.</summary>
    internal const int MaxSide = 2046;

    private readonly List<Shelf> _shelves = [];
    private readonly Queue<TexturePatch> _patches = [];
    private readonly List<(TexturePatch Patch, Action<SKCanvas> Paint)> _unpainted = [];
    private int _usedHeight;

    public int Width => width;
    public int Height => height;

    /// <summary>Whether a picture has found no room since the page was last cleared.</summary>
    internal bool IsFull { get; private set; }

    public bool TryTakePatch(out TexturePatch patch) => _patches.TryDequeue(out patch);

    internal void Clear()
    {
        _shelves.Clear();
        _patches.Clear();
        _unpainted.Clear();
        (_usedHeight, IsFull) = (0, false);
    }

    /// <summary>
    /// Makes room for a picture, which <see cref="PaintAdded"/> will paint on any thread. Gives its texture coordinates from its
    /// bottom left corner (so the height is negative), or an empty rectangle when there is no room.
    /// </summary>
    internal Rect Add(int columns, int rows, Action<SKCanvas> paint)
    {
        var (paddedColumns, paddedRows) = (columns + 2, rows + 2);
        if (IsFull || FindShelf(paddedColumns, paddedRows) is not { } shelf)
        {
            IsFull = true;
            return default;
        }

        var patch = new TexturePatch(shelf.UsedWidth, shelf.Y, paddedColumns, paddedRows, new uint[paddedColumns * paddedRows]);
        shelf.UsedWidth += paddedColumns;
        _unpainted.Add((patch, paint));
        return new Rect((patch.X + 1f) / width, (patch.Y + 1f + rows) / height, (float)columns / width, (float)-rows / height);
    }

    /// <summary>Paints the new pictures on all cores, the largest first: a window may bring a hundred in one frame.</summary>
    internal void PaintAdded()
    {
        if (_unpainted.Count == 0)
            return;
        _unpainted.Sort(static (a, b) => b.Patch.Pixels.Length - a.Patch.Pixels.Length);
        Parallel.ForEach(Partitioner.Create(_unpainted, loadBalance: true), static picture =>
        {
            PaintInside(picture.Patch, picture.Paint);
            RepeatEdges(picture.Patch);
        });
        foreach (var (patch, _) in _unpainted)
            _patches.Enqueue(patch);
        _unpainted.Clear();
    }

    private static void PaintInside(TexturePatch patch, Action<SKCanvas> paint)
    {
        using var pin = new PinnedGCHandle<uint[]>(patch.Pixels);
        var inside = new SKImageInfo(patch.Width - 2, patch.Height - 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        var firstPixel = Marshal.UnsafeAddrOfPinnedArrayElement(patch.Pixels, patch.Width + 1);
        using var surface = SKSurface.Create(inside, firstPixel, patch.Width * sizeof(uint));
        paint(surface.Canvas);
    }

    // Filtering reaches one pixel past a picture; finding its own edge there keeps tiles seamless and neighbours out.
    private static void RepeatEdges(TexturePatch patch)
    {
        var pixels = patch.Pixels.AsSpan();
        for (var start = 0; start < pixels.Length; start += patch.Width)
        {
            var row = pixels.Slice(start, patch.Width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        pixels.Slice(patch.Width, patch.Width).CopyTo(pixels);
        pixels[^(2 * patch.Width)..^patch.Width].CopyTo(pixels[^patch.Width..]);
    }

    private Shelf? FindShelf(int columns, int rows)
    {
        // Heights are rounded up to a few steps in each doubling, so that pictures of about one size share a shelf.
        var step = Math.Max(8, (1 << int.Log2(rows)) / 4);
        var shelfHeight = (rows + step - 1) / step * step;
        var shelf = _shelves.Find(other => other.Height == shelfHeight && other.UsedWidth + columns <= width);
        if (shelf != null || _usedHeight + shelfHeight > height)
            return shelf ?? _shelves.Find(other => other.Height >= rows && other.UsedWidth + columns <= width);
        _shelves.Add(new Shelf(_usedHeight, shelfHeight));
        _usedHeight += shelfHeight;
        return _shelves[^1];
    }

    private sealed record Shelf(int Y, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
