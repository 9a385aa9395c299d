/*
 * Paints the backdrop from back to front, so the order of the calls in Draw decides what covers
 * what: sky, terrain, road, haze and then the roadside props. Ground colours are laid in bands
 * along the track as far as the horizon depth, and the detail pictures on top use views with
 * shorter fade ranges. Positions come from the projection, the game time and dice seeded with
 * fixed numbers, so no state is kept between frames. The colours and pictures come from the look.
 */
namespace Gameplay;

/// <summary>
/// The sky, the horizon and an endless road with its surroundings. Everything follows from the camera's place, so there is
/// nothing to spawn or recycle, and a spot of the track always looks the same.
/// </summary>
public sealed class Landscape : WorldVisual
{
    public const float ROAD_HALF_WIDTH = 7;

    private const float HORIZON_DEPTH = 170;
    private const float HAZE_DEPTH = 42;
    private const float HAZE_STRENGTH = 0.85f;
    private const float MIST_HEIGHT = 36;
    private const float BAND_LENGTH = 5;
    private const float ROAD_TILE_LENGTH = 10;
    private const float TERRAIN_INNER = ROAD_HALF_WIDTH - 0.5f;
    /// <summary>
    /// This is 85 units. The inner edge, at 6.5, lies under the road, which is drawn later and
    /// reaches 7, so no gap opens between them.
    /// </summary>
    private const float TERRAIN_OUTER = HORIZON_DEPTH / 2;
    private const float TERRAIN_TILE_SIZE = 12;
    private const float VERGE_OUTER = ROAD_HALF_WIDTH + 0.2f;
    private const float VERGE_WIDTH = 0.7f;
    private const float VERGE_TILE_LENGTH = 2.5f;
    private const int CLOUD_COUNT = 5;
    private const float CLOUD_TRACK = 1700;

    // Tiles leave out their outermost texels, which would blend with the empty space around the picture.
    private static readonly Rect s_tile = Rect.Unit.Inset(new Edges(0.004f));
    private static readonly Rect s_leftVerge = Rect.Unit.Inset(new Edges(0, 0.03f));
    /// <summary>
    /// Starting at the right edge with a negative width reads the picture from right to left, which
    /// mirrors the verge and keeps its vertical inset.
    /// </summary>
    private static readonly Rect s_rightVerge = s_leftVerge with { X = 1, Width = -1 };

    public required LandscapeLook look;

    public Landscape() => Pass = WorldPass.Backdrop;

    protected override float Reach => float.PositiveInfinity;

    protected override void Draw(DrawList list, in Projection view, in Matrix3x2 toCanvas, Color tint)
    {
        var horizon = HeightOf(view, HORIZON_DEPTH);
        DrawSky(list, view, horizon);
        // The fade range applies to the detail tiles; DrawBands measures against HORIZON_DEPTH
        // instead, so plain colour carries on where the tiles end.
        DrawTerrain(list, view with { FadeDepth = 35, FarDepth = 75 });
        DrawRoad(list, view with { FadeDepth = 25, FarDepth = 70 });

        // The haze lies under the props, which melt into it as they fade.
        Fill(list, HeightOf(view, HAZE_DEPTH), horizon, look.Haze.WithAlpha(0), look.Haze.WithAlpha(HAZE_STRENGTH));
        Roadside.Draw(list, view with { FadeDepth = 85, FarDepth = 150 }, look);
    }

    private static float HeightOf(in Projection view, float depth) => view.ToCanvas(new Vector3(0, 0, view.ZAtDepth(depth))).Y;

    private static void Fill(DrawList list, float bottom, float top, Color below, Color above) =>
        Fill(list, Quad.From(new Rect(0, bottom, Display.Width, top - bottom), Matrix3x2.Identity), new QuadTint(below, above));

    private static void Fill(DrawList list, in Quad quad, in QuadTint tint) =>
        list.AddQuad(Sprite.White, quad, Rect.Unit, tint, 1);

    private static void DrawRange(DrawList list, Sprite range, float horizon, float shift)
    {
        // A larger shift makes a range look nearer. With the eye at X 2, the far range moves 4
        // canvas units, the clouds 6 and the near range 10. The 2 units below the horizon keep the
        // foot of the picture from showing a gap.
        var area = new Rect(new Vector2((Display.Width - range.Size.X) / 2 - shift, horizon - 2), range.Size);
        list.AddQuad(range, Quad.From(area, Matrix3x2.Identity), Rect.Unit, Color.White, 1);
    }

    // The colours level out toward the horizon, where bands would flicker.
    private static void DrawBands(DrawList list, in Projection view, Surface surface, float left, float right)
    {
        var end = view.ZAtDepth(HORIZON_DEPTH);
        // Flooring gives the band that contains the nearest point, also for a negative Z. With
        // NearestZ at 12 the loop starts at band 2, which spans 10 to 15 and is clipped to 12 to
        // 15.
        for (var band = (int)MathF.Floor(view.NearestZ / BAND_LENGTH); band * BAND_LENGTH < end; band++)
        {
            var near = Math.Max(band * BAND_LENGTH, view.NearestZ);
            var far = Math.Min((band + 1) * BAND_LENGTH, end);
            // Even bands get 0, the plain colour. Odd ones weaken with depth: 0.35 at depth 85,
            // and 0 from about 131 on.
            var contrast = (band & 1) * Math.Max(0, 1 - view.DepthAt(near) / HORIZON_DEPTH * 1.3f);
            var color = Color.Lerp(surface.Color, surface.BandColor, contrast);
            Fill(list, view.ToCanvas(new Rect(left, near, right - left, far - near)), color);
        }
    }

    private static Rect Lane(in Projection view, float left, float width) => new(left, view.NearestZ, width, HORIZON_DEPTH * 2);

    private void DrawSky(DrawList list, in Projection view, float horizon)
    {
        Fill(list, horizon - 1, Display.Height, look.Haze, look.Zenith);
        DrawRange(list, look.FarHorizon, horizon, view.Eye.X * 2);
        for (var i = 0; i < CLOUD_COUNT; i++)
        {
            // The seed is the cloud's index, so each frame repeats the same rolls. Their order
            // matters: another roll in between would change the clouds' sizes or places.
            var dice = new Dice(i);
            var size = look.Cloud.Size * dice.Next(0.45f, 0.85f);
            // Each cloud starts in its own fifth of the track, drifts at a speed that grows with
            // its width, and wraps at 1700. A cloud 300 wide moves 10 units a second.
            var x = (float)((CLOUD_TRACK * (i + dice.Next()) / CLOUD_COUNT + GameTime.Now * size.X / 30) % CLOUD_TRACK);
            var corner = new Vector2(x - look.Cloud.Size.X - view.Eye.X * 3, horizon + dice.Next(90, 200));
            list.AddCutOut(look.Cloud, new Rect(corner, size), Rect.Unit, Matrix3x2.Identity, look.CloudColor);
        }

        DrawRange(list, look.NearHorizon, horizon, view.Eye.X * 5);
        // The mist has the same strength at the horizon as the ground haze drawn later, so the two
        // meet without a step in opacity.
        Fill(list, horizon - 1, horizon + MIST_HEIGHT, look.Haze.WithAlpha(HAZE_STRENGTH), look.Haze.WithAlpha(0));
    }

    private void DrawTerrain(DrawList list, in Projection view)
    {
        DrawBands(list, view, look.Terrain, -TERRAIN_OUTER, -TERRAIN_INNER);
        DrawBands(list, view, look.Terrain, TERRAIN_INNER, TERRAIN_OUTER);
        // The remainder keeps its sign, so a positive flow slides the tiles toward the camera: 2
        // units a second after 7 seconds gives -14 % 12 = -2. The wrap falls on a whole tile and
        // does not show.
        var flow = (float)(-GameTime.Now * look.TerrainFlow % TERRAIN_TILE_SIZE);
        for (var column = 0; column < 3; column++)
        {
            var inner = TERRAIN_INNER + column * TERRAIN_TILE_SIZE;
            // Columns start 4 units apart, and the left side another 6 further on, so the repeats
            // do not line up across the track.
            var start = flow + column * TERRAIN_TILE_SIZE / 3;
            DrawColumn(view, inner, start);
            DrawColumn(view, -inner - TERRAIN_TILE_SIZE, start + TERRAIN_TILE_SIZE / 2);
        }

        void DrawColumn(in Projection view, float left, float start) => list.AddFlatTiles(
            view, look.Terrain.Detail, Lane(view, left, TERRAIN_TILE_SIZE), s_tile, start, TERRAIN_TILE_SIZE, Color.White);
    }

    private void DrawRoad(DrawList list, in Projection view)
    {
        DrawBands(list, view, look.Road, -ROAD_HALF_WIDTH, ROAD_HALF_WIDTH);
        var road = Lane(view, -ROAD_HALF_WIDTH, 2 * ROAD_HALF_WIDTH);
        list.AddFlatTiles(view, look.Road.Detail, road, s_tile, 0, ROAD_TILE_LENGTH, Color.White);

        var farView = view with { FadeDepth = 70, FarDepth = 140 };
        var (left, right) = (Lane(view, -VERGE_OUTER, VERGE_WIDTH), Lane(view, VERGE_OUTER - VERGE_WIDTH, VERGE_WIDTH));
        list.AddFlatTiles(farView, look.Verge, left, s_leftVerge, 0, VERGE_TILE_LENGTH, Color.White);
        list.AddFlatTiles(farView, look.Verge, right, s_rightVerge, 0, VERGE_TILE_LENGTH, Color.White);
    }
}
