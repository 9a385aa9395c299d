using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wildmarch.Engine.Graphics;

/// <summary>
/// Paints new pictures when the renderer asks for them. A window may bring a hundred in one frame, so they are painted on all
/// cores, large ones in bands, a batch at a time into one reused buffer.
/// </summary>
internal sealed class PatchPainter
{
    private const int BandPixels = 1 << 16;
    private const int BatchPixels = 1 << 20;

    private readonly Queue<Band> _waiting = [];
    private readonly Queue<TexturePatch> _painted = [];
    private uint[]? _buffer;

    /// <summary>The picture is painted inside a rim of one pixel, which the place includes. Any thread may paint it.</summary>
    public void Add(SKRectI place, Action<SKCanvas> paint)
    {
        var bands = 1 + place.Width * place.Height / BandPixels;
        for (var i = 0; i < bands; i++)
            _waiting.Enqueue(new Band(place, place.Height * i / bands, place.Height * (i + 1) / bands, paint));
    }

    public bool TryTake(out TexturePatch patch)
    {
        if (_painted.Count == 0 && _waiting.Count > 0)
            PaintBatch();
        return _painted.TryDequeue(out patch);
    }

    public void Clear()
    {
        _waiting.Clear();
        _painted.Clear();
    }

    private void PaintBatch()
    {
        _buffer ??= GC.AllocateUninitializedArray<uint>(BatchPixels, pinned: true);
        List<(Band Band, ArraySegment<uint> Pixels)> batch = [];
        for (var used = 0; _waiting.TryPeek(out var band) && used + band.PixelCount <= BatchPixels; used += band.PixelCount)
        {
            var pixels = new ArraySegment<uint>(_buffer, used, band.PixelCount);
            batch.Add((_waiting.Dequeue(), pixels));
            _painted.Enqueue(new TexturePatch(band.Place.Left, band.Place.Top + band.Start, band.Place.Width, band.Rows, pixels));
        }

        Parallel.ForEach(Partitioner.Create(batch, loadBalance: true), static work => work.Band.PaintInto(work.Pixels));
    }

    /// <summary>The rows of a picture from <paramref name="Start"/> up to <paramref name="End"/>, counted with its rim.</summary>
    private sealed record Band(SKRectI Place, int Start, int End, Action<SKCanvas> Paint)
    {
        public int Rows => End - Start;
        public int PixelCount => Place.Width * Rows;

        public void PaintInto(ArraySegment<uint> pixels)
        {
            pixels.AsSpan().Clear();
            var (first, last) = (Math.Max(Start, 1), Math.Min(End, Place.Height - 1));
            var inside = new SKImageInfo(Place.Width - 2, last - first, SKColorType.Rgba8888, SKAlphaType.Premul);
            var corner = pixels.Offset + (first - Start) * Place.Width + 1;
            var firstPixel = Marshal.UnsafeAddrOfPinnedArrayElement(pixels.Array!, corner);
            using var surface = SKSurface.Create(inside, firstPixel, Place.Width * sizeof(uint));
            surface.Canvas.Translate(0, 1 - first);
            Paint(surface.Canvas);
            RepeatEdges(pixels, Place.Width);
        }

        // Filtering reaches one pixel past a picture; finding its own edge there keeps tiles seamless and neighbours out.
        private void RepeatEdges(Span<uint> pixels, int width)
        {
            for (var offset = 0; offset < pixels.Length; offset += width)
            {
                var row = pixels.Slice(offset, width);
                (row[0], row[^1]) = (row[1], row[^2]);
            }

            if (Start == 0)
                pixels.Slice(width, width).CopyTo(pixels);
            if (End == Place.Height)
                pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
        }
    }
}
