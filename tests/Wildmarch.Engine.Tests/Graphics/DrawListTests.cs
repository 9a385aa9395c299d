/*
 * Records sprites and text into a DrawList and checks the vertices and the texture patches that
 * come out. Each Record call builds one frame, whose vertices come in groups of four per quad.
 * Pictures that had to be rasterised wait in the texture as patches until TakePatches or a loop
 * removes them. Areas are given in units with y upwards, while vertex positions are in pixels with
 * y downwards. Most tests draw the sprite from Flag, red above blue, so that a flipped or shifted
 * picture shows.
 */
using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.Tests;

/// <summary>How sprites become triangles and atlas pages.</summary>
public sealed class DrawListTests : EngineTest
{
    /// <summary>
    /// The highest byte is alpha and the lowest is red, with blue above green between them.
    /// </summary>
    private const uint OpaqueRed = 0xff0000ff;
    private const uint OpaqueBlue = 0xffff0000;

    /// <summary>
    /// Half a pixel per unit, so 100 units become 50 pixels.
    /// </summary>
    private readonly DrawList _list = new(density: 0.5f);
    private readonly Sprite _flag = Flag(100);

    [Fact]
    public void Sprite_lands_upright_on_whole_pixels_at_the_window_density()
    {
        _list.Record(_ => Add(_flag, new Rect(200.4f, 1000.4f, 100, 100)));

        var (bottomLeft, topRight) = (_list.Vertices[0], _list.Vertices[2]);
        // The left edge at 200.4 units is 100.2 pixels and snaps to 100. The top has the smaller
        // y, 410 against 460, and the sides are exactly 50.
        Assert.Equal((new Vector2(100, 460), new Vector2(150, 410)), (bottomLeft.Position, topRight.Position));
        var patch = Assert.Single(TakePatches());
        // The 50 pixels have a border of one on each side, hence 52. The first pixel is at the top
        // and red, the last at the bottom and blue.
        Assert.Equal((52, 52, OpaqueRed, OpaqueBlue), (patch.Width, patch.Height, patch.Pixels[0], patch.Pixels[^1]));
        // The corners point inside the border, from 1 to 51.
        Assert.Equal(new Vector2(patch.X + 1, patch.Y + 51), Texel(bottomLeft));
        Assert.Equal(new Vector2(patch.X + 51, patch.Y + 1), Texel(topRight));
    }

    [Fact]
    public void Nested_clips_cut_shapes_with_their_pictures_and_drop_what_is_outside()
    {
        _list.Record(list =>
        {
            list.PushClip(new Rect(0, 0, 40, 1000));
            // The two clips overlap from 20 to 40 units, which is 10 to 20 pixels. The sprite at
            // 500 lies outside them, and the one at -500 is drawn without clips but lies outside
            // the window, so four vertices remain.
            list.PushClip(new Rect(20, 0, 1000, 1000));
            Add(_flag, new Rect(0, 0, 100, 100));
            Add(_flag, new Rect(500, 0, 100, 100));
            list.PopClip();
            list.PopClip();
            Add(_flag, new Rect(-500, 0, 100, 100));
        });

        var corners = _list.Vertices.ToArray();
        Assert.Equal([10, 10, 20, 20], corners.Select(corner => MathF.Round(corner.Position.X)).Order());
        // The picture is cut along with the shape: each texel stays one border pixel to the right
        // of its position, rather than the whole picture being squeezed in.
        Assert.All(corners, corner => Assert.Equal(corner.Position.X + 1, Texel(corner).X, 0.01f));
    }

    [Fact]
    public void Tints_are_premultiplied()
    {
        var tint = new Color(1, 0.5f, 0, 0.5f);

        _list.Record(list => list.AddSprite(_flag, new Rect(0, 0, 9, 9), Rect.Unit, Matrix3x2.Identity, tint, 1));

        Assert.Equal(new Vector4(0.5f, 0.25f, 0, 0.5f), _list.Vertices[0].Tint);
    }

    [Fact]
    public void All_outlines_lie_under_all_fills_and_tags_colour_only_the_fill()
    {
        var text = new TextLayout();
        text.Set("a <color=#ff0000>b</color>c", new TextStyle { Size = 40, Outlined = true }, new Vector2(300, 100));

        _list.Record(list => list.AddText(text, Matrix3x2.Identity, Color.White, Color.Black));

        // Three letters give six quads, as the space draws none: three black outlines first, then
        // the fills, of which only the b takes the colour of its tag.
        Assert.Equal([Color.Black, Color.Black, Color.Black, Color.White, Color.Red, Color.White],
            _list.Vertices.ToArray().Chunk(4).Select(quad => Color.FromVector(quad[0].Tint)));
    }

    [Fact]
    public void Sprite_that_recedes_is_rasterised_only_a_few_times_and_anew_for_another_density()
    {
        for (var side = 100; side > 2; side--)
            _list.Record(_ => Add(_flag, new Rect(0, 0, side, side)));
        // Without their borders the pictures are 50, 25, 12 and 6 pixels wide, so a new one is
        // made only at about half the size of the last. The 98 frames need four.
        Assert.Equal([52, 27, 14, 8], TakePatches().Select(patch => patch.Width));

        _list.Density = 1;
        _list.Record(_ => Add(_flag, new Rect(0, 0, 100, 100)));
        Assert.Equal(102, Assert.Single(TakePatches()).Width);
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(1, 12)]
    public void Frames_are_whole_even_when_the_texture_fills_up(int frames, int spritesInFrame)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // New sprites each time, so none is in the texture already. The list is made outside
            // the callback, which would otherwise create different sprites if it were called
            // again.
            var sprites = Enumerable.Range(0, spritesInFrame).Select(_ => Flag(2000)).ToList();
            _list.Record(_ => sprites.ForEach(sprite => Add(sprite, new Rect(Vector2.Zero, sprite.Size))));
            // Each sprite needs four texture points of its own; two that shared a place in the
            // same frame would lower the count.
            Assert.Equal(spritesInFrame, _list.Vertices.ToArray().Select(vertex => vertex.TexturePoint).Distinct().Count() / 4);
        }
    }

    [Fact]
    public void Sprite_that_cannot_be_parsed_is_reported_once_by_name()
    {
        var broken = Sprite.FromSvg("torn", new Vector2(10), () => "<g>");

        _list.Record(_ => Add(broken, new Rect(0, 0, 10, 10)));
        _list.Record(_ => Add(broken, new Rect(0, 0, 10, 10)));

        Assert.True(_list.Vertices.IsEmpty);
        Assert.Contains("torn", Assert.Single(Errors));
        // The base class fails the test on any error that is left.
        Errors.Clear();
    }

    [Fact]
    public void Frame_with_a_changing_counter_allocates_nothing()
    {
        var (text, shown) = (new TextLayout(), "123");
        Action<DrawList> paint = list =>
        {
            text.Set(shown, new TextStyle { Size = 40, Outlined = true }, new Vector2(300, 100));
            list.PushClip(new Rect(0, 0, 1000, 50));
            Add(_flag, new Rect(0, 0, 100, 100));
            list.PopClip();
            list.AddText(text, Matrix3x2.Identity, Color.White, Color.Black);
        };

        // The first change has a one-off cost, so a later one is measured.
        _list.Record(paint);
        // The same three digits in another order change the text without needing new glyphs.
        shown = "231";
        _list.Record(paint);
        shown = "321";

        var before = GC.GetAllocatedBytesForCurrentThread();
        _list.Record(paint);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Large_picture_is_painted_whole_across_its_bands_and_batches()
    {
        const int rows = 1500;
        // 3000 units become 1500 pixels, and 1502 rows with the border.
        _list.Record(_ => Add(Flag(2 * rows), new Rect(0, 0, 2 * rows, 2 * rows)));

        var row = 0;
        while (_list.Texture.TryTakePatch(out var patch))
        {
            // Patches must follow each other from top to bottom without a gap or an overlap.
            Assert.Equal(row, patch.Y);
            foreach (var line in patch.Pixels.Chunk(patch.Width))
                Assert.Equal(row++ <= rows / 2 ? OpaqueRed : OpaqueBlue, Assert.Single(line.Distinct()));
        }

        Assert.Equal(rows + 2, row);
    }

    /// <summary>
    /// Each call makes a separate sprite. In SVG y runs downwards, so the red half painted over the
    /// blue is the upper one.
    /// </summary>
    private static Sprite Flag(float side) => Sprite.FromSvg("flag", new Vector2(side),
        () => $"""<rect width="{side}" height="{side}" fill="#00f"/><rect width="{side}" height="{side / 2}" fill="#f00"/>""");

    private void Add(Sprite sprite, Rect area) => _list.AddSprite(sprite, area, Rect.Unit, Matrix3x2.Identity, Color.White, 1);

    /// <summary>
    /// Texture points are fractions of the texture, so they are scaled by its present size.
    /// </summary>
    private Vector2 Texel(Vertex vertex) => vertex.TexturePoint * new Vector2(_list.Texture.Width, _list.Texture.Height);

    /// <summary>
    /// Empties the queue, so the next call returns only what was rasterised since.
    /// </summary>
    private List<TexturePatch> TakePatches()
    {
        List<TexturePatch> patches = [];
        while (_list.Texture.TryTakePatch(out var patch))
            patches.Add(patch);
        return patches;
    }
}
