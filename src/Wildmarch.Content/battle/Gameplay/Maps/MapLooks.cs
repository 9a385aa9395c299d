/*
 * Builds the scenery of a battle map: sky and ground colours, horizon art, drifting motes and
 * bands of props. The switch in Of picks a theme's method and hands it a ThemeArt bound to the
 * map; that method passes its colours and bands to ThemeArt.Look, which adds the art that every
 * theme keeps under the same names. Nothing is cached here, so each call makes a new look. Posts
 * go last in the list of bands, because BattleScenery.WithBanners replaces the last one.
 */
using Gameplay;

namespace Wildmarch.Content;

/// <summary>The scenery of the five themes.</summary>
public static class MapLooks
{
    /// <summary>
    /// Prop bands are measured from here: posts stand on this line, small props reach from 0.7 to 5
    /// beyond it, and large ones run from 1.5 beyond it out to Far, so the two kinds mix between
    /// 1.5 and 5.
    /// </summary>
    private const float Edge = Landscape.ROAD_HALF_WIDTH;
    private const float Far = 70;

    /// <summary>
    /// The last arm takes ground and any value without an arm of its own. Such a value gets
    /// Ground's colours, but its art still comes from the folder named after it.
    /// </summary>
    public static LandscapeLook Of(MapType map) => map switch
    {
        MapType.fire => Fire(new ThemeArt(map)) with { TerrainFlow = 0.35f },
        MapType.grass => Grass(new ThemeArt(map)),
        MapType.water => Water(new ThemeArt(map)) with { TerrainFlow = 0.8f },
        MapType.electric => Electric(new ThemeArt(map)),
        _ => Ground(new ThemeArt(map)),
    };

    /// <summary>
    /// A name given twice puts its sprite into the band's art twice: spire fills two of the six
    /// entries here, vent only one.
    /// </summary>
    private static LandscapeLook Fire(ThemeArt theme) => theme.Look(
        sky: ("#4a2378", "#ff9a66", "#7a3a78b0"), terrain: ("#ff8a33", "#f97a30"), road: ("#6c5578", "#614a6e"),
        new Motes(EffectSprites.Spark, Color.Hex("#ffe98a"), Size: 0.45f, Rise: 1.4f),
        theme.Large("spire", "spire", "crags", "crags", "vent", "burnt_tree") with { Density = 0.13f },
        theme.Small("rock", "rock", "crystals"),
        theme.Posts());

    /// <summary>
    /// Rise is below zero in this theme alone, so the leaves sink where the other themes' motes
    /// climb.
    /// </summary>
    private static LandscapeLook Grass(ThemeArt theme) => theme.Look(
        sky: ("#3fa9ff", "#d5f5e6", "#fffffff0"), terrain: ("#7fd95c", "#74cf55"), road: ("#f6dfa6", "#edd090"),
        new Motes(EffectSprites.Leaf, Color.Hex("#ffd3e6"), Size: 0.3f, Rise: -0.8f),
        theme.Large("oak", "oak", "oak", "pine", "pine", "apple_tree", "blossom_tree") with { Density = 0.24f, Sway = 0.015f },
        theme.Small("bush", "bush", "flowers", "flowers", "mushrooms", "rock") with { Density = 0.4f },
        theme.Posts() with { RowStep = 3 });

    private static LandscapeLook Water(ThemeArt theme) => theme.Look(
        sky: ("#2f9bff", "#c9f6ff", "#fffffff0"), terrain: ("#33bff0", "#2db3ec"), road: ("#dfae6e", "#d5a262"),
        new Motes(EffectSprites.Bubble, Color.White, Size: 0.5f, Rise: 0.7f),
        theme.Large("palm", "palm", "palm", "palm", "palm", "boat", "boat", "lighthouse") with { Density = 0.08f, Sway = 0.02f },
        theme.Small("coral", "coral", "lily", "lily", "rock", "buoy") with { Sway = 0.04f },
        theme.Posts() with { RowStep = 4 });

    private static LandscapeLook Electric(ThemeArt theme) => theme.Look(
        sky: ("#171248", "#8f66dc", "#4a3c9ac0"), terrain: ("#2b3178", "#262c6c"), road: ("#4d6089", "#44567f"),
        new Motes(EffectSprites.Spark, Color.Hex("#9ff6ff"), Size: 0.45f, Rise: 0.9f),
        theme.Large("coil", "coil", "pylon", "crystals", "pink_crystals") with { Density = 0.11f },
        theme.Small("crystals", "pink_crystals", "cell", "rock"),
        theme.Posts());

    private static LandscapeLook Ground(ThemeArt theme) => theme.Look(
        sky: ("#3fb8d8", "#ffe2b0", "#fff4dcd0"), terrain: ("#f2ad5c", "#eba052"), road: ("#f0d6a4", "#e6c890"),
        new Motes(EffectSprites.Puff, Color.Hex("#fff0cd70"), Size: 0.7f, Rise: 0.5f),
        theme.Large("cactus", "cactus", "cactus", "pillar_rock", "pillar_rock", "arch", "column") with { Density = 0.11f },
        theme.Small("round_cactus", "round_cactus", "rock", "rock", "bones"),
        theme.Posts());

    /// <summary>What the themes have in common, filled from one theme's folder of art.</summary>
    private sealed class ThemeArt(MapType map)
    {
        public LandscapeLook Look(
            (string Zenith, string Haze, string Clouds) sky,
            (string Color, string Band) terrain,
            (string Color, string Band) road,
            Motes motes,
            params PropBand[] props) => new()
            {
                Zenith = Color.Hex(sky.Zenith),
                Haze = Color.Hex(sky.Haze),
                Cloud = Kit.Art("map", "cloud"),
                CloudColor = Color.Hex(sky.Clouds),
                FarHorizon = Get("far"),
                NearHorizon = Get("near"),
                Terrain = new Surface(Color.Hex(terrain.Color), Color.Hex(terrain.Band), Get("terrain")),
                Road = new Surface(Color.Hex(road.Color), Color.Hex(road.Band), Get("road")),
                Verge = Get("verge"),
                Props = props,
                Motes = motes,
            };

        public PropBand Large(params string[] names) => new(Edge + 1.5f, Far, [.. names.Select(Get)]) { Scale = (0.75f, 1.05f) };

        public PropBand Small(params string[] names) =>
            new(Edge + 0.7f, Edge + 5, [.. names.Select(Get)]) { PlotWidth = 2.2f, Density = 0.2f, Scale = (0.5f, 0.75f) };

        public PropBand Posts() => new(Edge, Edge, Get("post")) { RowStep = 6, Scale = 0.7f };

        /// <summary>
        /// The folder comes from the enum member's own name, so fire reads from map_fire, and
        /// renaming a member moves the lookup with it.
        /// </summary>
        private Sprite Get(string name) => Kit.Art($"map_{map}", name);
    }
}
