namespace Gameplay;

/// <summary>
/// The sky, the horizon and an endless road with its surroundings. Everything follows from the camera's place, so there is
/// nothing to spawn or recycle, and a spot of the track always looks the same.
/// </summary>
public sealed class Landscape : WorldVisual
{
    public const float RoadHalfWidth = 7;

    private const float HorizonDepth = 170;
    private const float HazeDepth = 42;
    private const float HazeStrength = 0.85f;
    private const float MistHeight = 36;
    private const float BandLength = 5;
    private const float RoadTileLength = 10;
    private const float TerrainInner = RoadHalfWidth - 0.5f;
    private const float TerrainOuter = HorizonDepth / 2;
    private const float TerrainTileSize = 12;
    private const float VergeOuter = RoadHalfWidth + 0.2f;
    private const float VergeWidth = 0.7f;
    private const float VergeTileLength = 2.5f;
    private const int CloudCount = 5;
    private const float CloudTrack = 1700;

    // Tiles leave out their outermost texels, which would blend with the empty space around the picture.
    private static readonly Rect s_tile = Rect.Unit.Inset(new Edges(0.004f));
    private static readonly Rect s_leftVerge = Rect.Unit.Inset(new Edges(0, 0.03f));
    private static readonly Rect s_rightVerge = s_leftVerge with { X = 1, Width = -1 };

    public required LandscapeLook look;

    public Landscape() => Pass = WorldPass.Backdrop;

    protected override float Reach => float.PositiveInfinity;

    protected override void Draw(DrawList list, in Projection view, in Matrix3x2 toCanvas, Color tint)
    {
        var horizon = HeightOf(view, HorizonDepth);
        DrawSky(list, view, horizon);
        DrawTerrain(list, view with { FadeDepth = 35, FarDepth = 75 });
        DrawRoad(list, view with { FadeDepth = 25, FarDepth = 70 });

        // The haze lies under the props, which melt into it as they fade.
        Fill(list, HeightOf(view, HazeDepth), horizon, look.Haze.WithAlpha(0), look.Haze.WithAlpha(HazeStrength));
        Roadside.Draw(list, view with { FadeDepth = 85, FarDepth = 150 }, look);
    }

    private static float HeightOf(in Projection view, float depth) => view.ToCanvas(new Vector3(0, 0, view.ZAtDepth(depth))).Y;

    private static void Fill(DrawList list, float bottom, float top, Color below, Color above) =>
        Fill(list, Quad.From(new Rect(0, bottom, Display.Width, top - bottom), Matrix3x2.Identity), new QuadTint(below, above));

    private static void Fill(DrawList list, in Quad quad, in QuadTint tint) =>
        list.AddQuad(Sprite.White, quad, Rect.Unit, tint, 1);

    private static void DrawRange(DrawList list, Sprite range, float horizon, float shift)
    {
        var area = new Rect(new Vector2((Display.Width - range.Size.X) / 2 - shift, horizon - 2), range.Size);
        list.AddQuad(range, Quad.From(area, Matrix3x2.Identity), Rect.Unit, Color.White, 1);
    }

    // The colours level out toward the horizon, where bands would flicker.
    private static void DrawBands(DrawList list, in Projection view, Surface surface, float left, float right)
    {
        var end = view.ZAtDepth(HorizonDepth);
        for (var band = (int)MathF.Floor(view.NearestZ / BandLength); band * BandLength < end; band++)
        {
            var near = Math.Max(band * BandLength, view.NearestZ);
            var far = Math.Min((band + 1) * BandLength, end);
            var contrast = (band & 1) * Math.Max(0, 1 - view.DepthAt(near) / HorizonDepth * 1.3f);
            var color = Color.Lerp(surface.Color, surface.BandColor, contrast);
            Fill(list, view.ToCanvas(new Rect(left, near, right - left, far - near)), color);
        }
    }

    private static Rect Lane(in Projection view, float left, float width) => new(left, view.NearestZ, width, HorizonDepth * 2);

    private void DrawSky(DrawList list, in Projection view, float horizon)
    {
        Fill(list, horizon - 1, Display.Height, look.Haze, look.Zenith);
        DrawRange(list, look.FarHorizon, horizon, view.Eye.X * 2);
        for (var i = 0; i < CloudCount; i++)
        {
            var dice = new Dice(i);
            var size = look.Cloud.Size * dice.Next(0.45f, 0.85f);
            var x = (float)((CloudTrack * (i + dice.Next()) / CloudCount + GameTime.Now * size.X / 30) % CloudTrack);
            var corner = new Vector2(x - look.Cloud.Size.X - view.Eye.X * 3, horizon + dice.Next(90, 200));
            list.AddCutOut(look.Cloud, new Rect(corner, size), Rect.Unit, Matrix3x2.Identity, look.CloudColor);
        }

        DrawRange(list, look.NearHorizon, horizon, view.Eye.X * 5);
        Fill(list, horizon - 1, horizon + MistHeight, look.Haze.WithAlpha(HazeStrength), look.Haze.WithAlpha(0));
    }

    private void DrawTerrain(DrawList list, in Projection view)
    {
        DrawBands(list, view, look.Terrain, -TerrainOuter, -TerrainInner);
        DrawBands(list, view, look.Terrain, TerrainInner, TerrainOuter);
        var flow = (float)(-GameTime.Now * look.TerrainFlow % TerrainTileSize);
        for (var column = 0; column < 3; column++)
        {
            var inner = TerrainInner + column * TerrainTileSize;
            var start = flow + column * TerrainTileSize / 3;
            DrawColumn(view, inner, start);
            DrawColumn(view, -inner - TerrainTileSize, start + TerrainTileSize / 2);
        }

        void DrawColumn(in Projection view, float left, float start) => list.AddFlatTiles(
            view, look.Terrain.Detail, Lane(view, left, TerrainTileSize), s_tile, start, TerrainTileSize, Color.White);
    }

    private void DrawRoad(DrawList list, in Projection view)
    {
        DrawBands(list, view, look.Road, -RoadHalfWidth, RoadHalfWidth);
        var road = Lane(view, -RoadHalfWidth, 2 * RoadHalfWidth);
        list.AddFlatTiles(view, look.Road.Detail, road, s_tile, 0, RoadTileLength, Color.White);

        var farView = view with { FadeDepth = 70, FarDepth = 140 };
        var (left, right) = (Lane(view, -VergeOuter, VergeWidth), Lane(view, VergeOuter - VergeWidth, VergeWidth));
        list.AddFlatTiles(farView, look.Verge, left, s_leftVerge, 0, VergeTileLength, Color.White);
        list.AddFlatTiles(farView, look.Verge, right, s_rightVerge, 0, VergeTileLength, Color.White);
    }
}
