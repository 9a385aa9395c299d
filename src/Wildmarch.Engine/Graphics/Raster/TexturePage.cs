using SkiaSharp;

namespace Wildmarch.Engine.Graphics;

/// <summary>Premultiplied RGBA pixels, row by row from the top, that belong at a place on the page.</summary>
public readonly record struct TexturePatch(int X, int Y, int Width, int Height, ArraySegment<uint> Pixels);

/// <summary>
/// The one texture that all pictures are packed into. Only the renderer holds its pixels: the page keeps new pictures until
/// they are taken.
/// </summary>
public sealed class TexturePage(int width, int height)
{
    /// <summary>The longest side of one picture, in pixels.</summary>
    internal const int MaxSide = 2046;

    // Narrower gaps would only lengthen the search.
    private const int NarrowestGap = 6;

    private readonly List<SKRectI> _gaps = [SKRectI.Create(width, height)];
    private readonly PatchPainter _painter = new();

    public int Width => width;
    public int Height => height;

    /// <summary>Whether a picture has found no room since the page was last cleared.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>The patch's pixels are good until the next call.</summary>
    public bool TryTakePatch(out TexturePatch patch) => _painter.TryTake(out patch);

    internal void Clear()
    {
        _gaps.Clear();
        _gaps.Add(SKRectI.Create(width, height));
        _painter.Clear();
        IsFull = false;
    }

    /// <summary>
    /// Makes room for a picture, which is painted when it is taken. Gives its texture coordinates from its bottom left corner (so
    /// the height is negative), or an empty rectangle when there is no room.
    /// </summary>
    internal Rect Add(int columns, int rows, Action<SKCanvas> paint)
    {
        if (IsFull || Reserve(columns + 2, rows + 2) is not { } place)
        {
            IsFull = true;
            return default;
        }

        _painter.Add(place, paint);
        return new Rect((place.Left + 1f) / width, (place.Bottom - 1f) / height, (float)columns / width, (float)-rows / height);
    }

    /// <summary>Takes a corner of the smallest gap that will do, and cuts the rest so as to leave the largest piece.</summary>
    private SKRectI? Reserve(int columns, int rows)
    {
        var (best, bestArea) = (-1, int.MaxValue);
        for (var i = 0; i < _gaps.Count; i++)
        {
            var size = _gaps[i].Size;
            if (size.Width >= columns && size.Height >= rows && size.Width * size.Height < bestArea)
                (best, bestArea) = (i, size.Width * size.Height);
        }

        if (best < 0)
            return null;
        var gap = _gaps[best];
        _gaps.RemoveAt(best);
        var place = SKRectI.Create(gap.Left, gap.Top, columns, rows);
        var cutsAcross = gap.Width * (gap.Height - rows) >= (gap.Width - columns) * gap.Height;
        KeepGap(new SKRectI(place.Right, gap.Top, gap.Right, cutsAcross ? place.Bottom : gap.Bottom));
        KeepGap(new SKRectI(gap.Left, place.Bottom, cutsAcross ? gap.Right : place.Right, gap.Bottom));
        return place;
    }

    private void KeepGap(SKRectI gap)
    {
        if (Math.Min(gap.Width, gap.Height) >= NarrowestGap)
            _gaps.Add(gap);
    }
}
