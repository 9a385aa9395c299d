/*
 * Render copies the texture patches into one array, then fills the triangles in index order over a
 * frame that starts out black. Fill finds the covered pixels and blends each with Sample's
 * filtered texel times the tint. The frame is never reset and Upload takes the patches out of the
 * page, so an instance serves for one picture.
 */
namespace Wildmarch.Playtest;

/// <summary>Draws a list as a graphics device would, slowly, for machines that have no driver for one.</summary>
internal sealed class PlainRasteriser(int width, int height)
{
    // Sampling a little off centre keeps pixels from lying exactly on the edge that two triangles share.
    private static readonly Vector2 s_samplePoint = new(0.5013f, 0.5037f);

    private readonly Vector4[] _frame = new Vector4[width * height];
    private uint[] _texels = [];
    private Vector2 _textureSize;

    /// <summary>Gives RGBA pixels, row by row from the top.</summary>
    public uint[] Render(DrawList list)
    {
        Upload(list.Texture);
        for (var i = 0; i < list.Indices.Length; i += 3)
            Fill(list.Vertices[list.Indices[i]], list.Vertices[list.Indices[i + 1]], list.Vertices[list.Indices[i + 2]]);
        // Red lies in the lowest byte and alpha is forced to 255, whatever the blending left in W.
        return [.. _frame.Select(Vector4.Round).Select(rgb => (uint)rgb.X | (uint)rgb.Y << 8 | (uint)rgb.Z << 16 | 0xff000000)];
    }

    private void Upload(TexturePage page)
    {
        (_texels, _textureSize) = (new uint[page.Width * page.Height], new Vector2(page.Width, page.Height));
        while (page.TryTakePatch(out var patch))
        {
            for (var row = 0; row < patch.Height; row++)
                patch.Pixels.Slice(row * patch.Width, patch.Width).CopyTo(_texels, (patch.Y + row) * page.Width + patch.X);
        }
    }

    private void Fill(Vertex a, Vertex b, Vertex c)
    {
        var (toB, toC) = (b.Position - a.Position, c.Position - a.Position);
        var area = Vector2.Cross(toB, toC);
        var min = Vector2.Max(Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position)), new Vector2(width, height));
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var offset = new Vector2(x, y) + s_samplePoint - a.Position;
                // u and v are the weights of b and c, and a gets the rest. Dividing by the signed
                // area makes both windings work. An area of 0 gives infinity or NaN, which the
                // negated test below rejects.
                var (u, v) = (Vector2.Cross(offset, toC) / area, Vector2.Cross(toB, offset) / area);
                if (!(u >= 0 && v >= 0 && u + v <= 1))
                    continue;
                var texel = Sample(a.TexturePoint * (1 - u - v) + b.TexturePoint * u + c.TexturePoint * v);
                var color = texel * (a.Tint * (1 - u - v) + b.Tint * u + c.Tint * v);
                ref var pixel = ref _frame[y * width + x];
                // Colours carry their alpha already multiplied in, so only the pixel beneath is
                // scaled: a W of 51 keeps 1 - 51/255 = 0.8 of it.
                pixel = Vector4.Min(color + pixel * (1 - color.W / 255), new Vector4(255));
            }
        }
    }

    private Vector4 Sample(Vector2 point)
    {
        // Texel centres lie at halves, so 2.5 texels across becomes 2.0 and gives texel 2 unmixed.
        var place = point * _textureSize - new Vector2(0.5f);
        var (x, y) = ((int)place.X, (int)place.Y);
        return Vector4.Lerp(
            Vector4.Lerp(Texel(x, y), Texel(x + 1, y), place.X - x),
            Vector4.Lerp(Texel(x, y + 1), Texel(x + 1, y + 1), place.X - x),
            place.Y - y);
    }

    private Vector4 Texel(int x, int y)
    {
        var bits = _texels[y * (int)_textureSize.X + x];
        return new Vector4(bits & 0xff, bits >> 8 & 0xff, bits >> 16 & 0xff, bits >> 24);
    }
}
