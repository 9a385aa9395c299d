/*
 * Draws the wall, tower and mine, whose looks depend on the map's theme. Each public method gives
 * Cutout.Sprite a name, a fixed frame and a drawing callback, which switches on the theme and
 * falls back to the last arm for a theme without one of its own. The private helpers draw onto the
 * Cutout they are given and return it, so that calls can be nested or chained, and what is drawn
 * first lies behind. Paths have y down, unlike the frames, so a point 200 units up is written as
 * -200.
 */
using Gameplay;
using static Wildmarch.Content.TrackArt;

namespace Wildmarch.Content;

/// <summary>Each theme's own wall, tower and mine. All sprites of a kind share a frame, so one template fits them all.</summary>
public static class ThemedArt
{
    /// <summary>Frames in drawing units, y up from where the object stands.</summary>
    public static readonly Rect WallFrame =
        new(-144, -20, 288, 230), TowerFrame = new(-120, -34, 240, 380), MineFrame = new(-130, -34, 260, 290);

    /// <summary>
    /// A rounded block 264 wide and 156 high with its foot on y 0. Bricks and Barrier both fill it,
    /// so whatever rises from the top of a wall has to start lower than y -156 to leave no gap.
    /// </summary>
    private const string WallBlock =
        "M-122 -156H122Q132 -156 132 -146V-10Q132 0 122 0H-122Q-132 0 -132 -10V-146Q-132 -156 -122 -156Z";
    /// <summary>
    /// Narrows from 160 wide near the ground to 124 at y -196, an edge that each roof in TowerTop
    /// is placed to cover.
    /// </summary>
    private const string TowerBody = "M-62 -196H62L80 -6Q0 22 -80 -6Z";

    /// <summary>
    /// Each shade is a top and a bottom colour. Some serve several kinds, as s_metal does for the
    /// electric wall, tower and mine, so a change here can show in more than one sprite.
    /// </summary>
    private static readonly Shade s_basalt = new("#8a6a8c", "#452f58"), s_stone = new("#d6d2e0", "#8b84a8");
    private static readonly Shade s_clay = new("#d9905c", "#96502e"), s_metal = new("#9aa8d8", "#4a5494");
    private static readonly Shade s_firebrick = new("#e8605c", "#8a2440");
    private static readonly Shade s_timber = new("#e8a258", "#a05a28"), s_lava = new("#ffe94d", "#ff5a1f");

    public static Sprite Wall(MapType theme) => Cutout.Sprite("wall", WallFrame, art =>
    {
        art.Shadow(0, 142, 17);
        // Only the drawing matters, so the result is dropped. Arguments run before the call they
        // belong to, which puts spikes and battlements behind the bricks and hides their feet.
        _ = theme switch
        {
            MapType.fire => Bricks(Spikes(art, s_basalt), s_firebrick, "#ffab1f", 1),
            MapType.grass => Palisade(art),
            MapType.water => IceWall(art),
            MapType.electric => Barrier(art),
            _ => Bricks(Battlements(art, s_stone), s_stone, Palette.Ink, 0.4f),
        };
    });

    public static Sprite Tower(MapType theme) => Cutout.Sprite("tower", TowerFrame, art =>
    {
        // Picked before drawing because the body needs it in every theme, and the fire and default
        // roofs take it again to match.
        var walls = theme switch
        {
            MapType.fire => s_firebrick,
            MapType.grass => s_timber,
            MapType.water => new Shade("#fff", "#a9d4f0"),
            MapType.electric => s_metal,
            _ => s_stone,
        };
        art.Shadow(2, 106, 28).Shape(TowerBody, walls, body => body
            .Line("M-80 -150Q0 -132 80 -150M-80 -100Q0 -82 80 -100M-80 -50Q0 -30 80 -50M-24 -186V-142"
                + "M34 -142V-94M-46 -94V-44M50 -44V0", 4, opacity: 0.3f)
            .Line("M-48 -176L-62 -24", 10, "#fff", 0.25f), Outline);
        TowerTop(art, theme, walls);
        // The ovals sink by 4 as they shrink, which makes each ring thicker above than below: the
        // outer one shows 15 units at the top (-110 to -95) but 7 at the bottom (-29 to -22).
        art.Oval(0, -66, 44, 44, Shade.Gold, Outline).Oval(0, -62, 33, 33, Shade.Coal, 5)
            .Oval(0, -58, 21, 21, new Shade(Palette.Ink), 0)
            .Glow(0, -58, 19, "#ff7a2f")
            .Mirrored(side => side.Shape("M10 -138L42 -156Q44 -128 14 -128Z", new Shade("#fffbd0", "#ff6a1f"), 4));
    });

    public static Sprite Mine(MapType theme) => Cutout.Sprite("mine", MineFrame, art =>
    {
        var (crystal, rock) = theme switch
        {
            MapType.fire => (new Shade("#ffe27a", "#ff4a3a"), s_basalt),
            MapType.grass => (new Shade("#e6fdff", "#3a9df0"), s_stone),
            MapType.water => (new Shade("#ffe0f8", "#e84ad0"), new Shade("#9fd8e8", "#3f7aa8")),
            MapType.electric => (new Shade("#fffde8", "#ffc21f"), s_metal),
            _ => (new Shade("#d8ffe8", "#1fc88a"), s_clay),
        };
        // The glow takes its colour from the crystal, so a new theme needs no colour of its own
        // for it.
        art.Glow(0, -110, 128, crystal.Top).Shadow(2, 120, 28);
        // The upright middle crystal comes last, to stand in front of the two that lean outwards.
        // Scaling thins the outline too, so it is divided by the scale first: 6 / 0.68 is about
        // 8.8, which draws as 6 again.
        foreach (var (x, scale, angle) in ((int, float, int)[])[(-42, 0.68f, -26), (44, 0.76f, 22), (0, 1, -2)])
            art.At(x, -30, shard => Crystal(shard, crystal, Outline / scale), scale, angle);
        // The rock follows the large crystals to bury their feet at y -30. The two small ones come
        // after it and so stand in front, with outlines of 16 * 0.3 = 4.8 and 19 * 0.24, about
        // 4.6.
        art.Shape("M-108 2L-94 -40L-52 -58L-14 -44L30 -62L84 -46L108 2Q0 30 -108 2Z", rock, Outline)
            .Flat("M-88 -37L-52 -52L-14 -38L30 -56L80 -42L34 -34L-16 -24Z", "#fff", 0.3f)
            .Line("M-40 10L-30 -16M46 10L38 -12L50 -26", 4, opacity: 0.3f)
            .At(-62, 4, shard => Crystal(shard, crystal, 16), 0.3f, -18)
            .At(70, 6, shard => Crystal(shard, crystal, 19), 0.24f, 20);
    });

    /// <summary>
    /// The foot is at the origin, so an angle given to At tilts the crystal about its foot.
    /// </summary>
    private static void Crystal(Cutout art, Shade shade, float outline) => art
        .Shape("M-24 0L-36 -146L0 -204L36 -146L24 0Z", shade, outline)
        .Flat("M-31 -145L0 -196L-8 -138L-6 -4H-20Z", "#fff", 0.5f).Flat("M32 -145L0 -196L14 -138L10 -4H21Z", shade.Bottom, 0.55f);

    /// <summary>
    /// Three courses, each 52 high. The upright joints stand at -44 and 44 in the outer courses and
    /// at -88, 0 and 88 in the middle one, which staggers bricks 88 wide.
    /// </summary>
    private static Cutout Bricks(Cutout art, Shade shade, string mortar, float opacity) => art.Shape(WallBlock, shade,
        wall => wall
        .Line("M-132 -104H132M-132 -52H132M-44 -156V-104M44 -156V-104M-88 -104V-52M0 -104V-52M88 -104V-52M-44 -52V0M44 -52V0", 5,
            mortar, opacity)
        .Line("M-118 -144H-60M-30 -144H28M58 -144H116M-118 -40H-70M58 -40H100", 6, "#fff", 0.3f), Outline);

    private static Cutout Spikes(Cutout art, Shade shade)
    {
        // Gives four spikes, at -99, -33, 33 and 99. Their bases at y -152 lie 4 units inside the
        // block.
        for (var x = -99; x <= 99; x += 66)
            art.Shape($"M{x - 27} -152L{x} -202L{x + 27} -152Z", shade, Outline)
                .Flat($"M{x - 8} -156L{x} -180L{x + 8} -156Z", "#ffab1f");
        return art;
    }

    private static Cutout Battlements(Cutout art, Shade shade)
    {
        // Gives three blocks, from -132, -30 and 72. The last ends at 132, flush with the wall,
        // and all reach 12 units down behind it.
        for (var x = -132; x < 132; x += 102)
            art.Box(x, -192, 60, 48, 8, shade, Outline);
        return art;
    }

    private static Cutout Palisade(Cutout art)
    {
        for (var i = 0; i < 5; i++)
        {
            // Stakes stand 53 apart and are 52 wide, so the row spans -132 to 132 like the other
            // walls. Their tips alternate between -200 and -188.
            var (x, top) = (i * 53 - 106, i % 2 * 12 - 200);
            art.Shape($"M{x - 26} 0V{top + 40}L{x} {top}L{x + 26} {top + 40}V0Z", s_timber, Outline)
                .Flat($"M{x - 21} {top + 38}L{x} {top + 6}L{x + 21} {top + 38}Z", "#ffe9b8")
                .Line($"M{x - 13} {top + 54}V-16", 5, "#fff", 0.25f);
        }

        // The rails go on after the stakes, to run across all five.
        return art.Box(-136, -142, 272, 16, 8, Shade.Wood, 5).Box(-136, -38, 272, 16, 8, Shade.Wood, 5)
            .Mirrored(side => side.Shape("M70 4Q62 -26 86 -20Q92 -46 112 -28Q138 -34 134 4Z", Shade.Leaf, 5));
    }

    /// <summary>
    /// The snow is added after the bricks because it has to hide the block's straight top edge.
    /// </summary>
    private static Cutout IceWall(Cutout art) => Bricks(art, new Shade("#b9f6ff", "#3a9df0"), "#fff", 0.7f)
        .Flat("M-50 -150H-10L-80 -4H-120ZM10 -150H24L-46 -4H-60Z", "#fff", 0.25f)
        .Shape(
            "M-134 -150Q-138 -184 -96 -180Q-60 -196 -20 -182Q30 -198 70 -182Q138 -190 134 -150L120 -122"
            + "L104 -148L60 -146L48 -130L34 -148"
            + "H-44L-58 -128L-72 -146H-104L-118 -118Z", new Shade("#fff", "#d6f0ff"), 5);

    /// <summary>
    /// The spark comes first, so that the knobs at 105 on either side cover its ends at 100, and
    /// the block in turn covers the feet of their posts.
    /// </summary>
    private static Cutout Barrier(Cutout art) => art
        .Line("M-100 -184L-66 -198L-40 -172L-4 -200L26 -172L62 -198L100 -184", 7, "#9ff3ff")
        .Mirrored(side => side.Box(98, -180, 14, 30, 0, Shade.Steel, 4).Oval(105, -186, 17, 17, Shade.Ice, 5))
        .Shape(WallBlock, s_metal, wall => wall
            .Flat("M-132 -36H132V0H-132Z", "#ffd23f")
            .Line(string.Concat(Enumerable.Range(0, 7).Select(i => $"M{i * 44 - 146} 4l22 -34")), 14)
            .Line("M-132 -36H132", 5).Line("M-116 -144H116", 6, "#fff", 0.3f)
            .Mirrored(side => side.FlatOval(114, -124, 6, 6, "#dfe6ff").FlatOval(114, -56, 6, 6, "#dfe6ff")), Outline);

    /// <summary>
    /// An expression body needs a value, hence the discard. The flame is drawn before its bowl,
    /// which hides its lower end, and its outline of 2.6 grows to about 6 at scale 2.3.
    /// </summary>
    private static void TowerTop(Cutout art, MapType theme, Shade walls) => _ = theme switch
    {
        MapType.fire => art
            .At(0, -226, fire => fire.Shape(Outlines.Flame, s_lava, 2.6f).Flat(Outlines.FlameCore, "#fff8c4"), 2.3f)
            .Shape("M-66 -182L-96 -262L-54 -228H54L96 -262L66 -182Q0 -168 -66 -182Z", walls, Outline)
            .Line("M-56 -204Q0 -192 56 -204", 6, "#ff8a2f"),
        MapType.grass => art
            .Shape("M-108 -188Q-70 -226 -52 -262L-64 -260Q-24 -290 0 -334Q24 -290 64 -260L52 -262"
                + "Q70 -226 108 -188Q80 -166 54 -182Q28 -160 0 -178"
                + "Q-28 -160 -54 -182Q-80 -166 -108 -188Z", Shade.Leaf, Outline)
            .Line("M-50 -258Q-24 -240 0 -254Q24 -240 50 -258", 5, opacity: 0.4f).Gloss(-42, -218, 15),
        MapType.water => art
            .Box(-44, -268, 88, 72, 8, new Shade("#fffbd0", "#ffd23f"), Outline).Line("M-15 -266V-200M15 -266V-200", 4)
            .Shape("M-62 -262Q-48 -316 0 -318Q48 -316 62 -262Z", Shade.Ruby, Outline).Oval(0, -326, 11, 11, Shade.Gold, 5)
            .Box(-84, -208, 168, 32, 14, Shade.Ruby, Outline).Gloss(-24, -296, 12),
        MapType.electric => art
            .Glow(0, -290, 54, "#9ff3ff").Box(-14, -280, 28, 90, 0, Shade.Steel, 5)
            .Box(-82, -206, 164, 30, 15, Shade.Amber, Outline)
            .Box(-58, -238, 116, 22, 11, Shade.Amber, 5).Oval(0, -288, 38, 38, Shade.Ice, Outline).Gloss(-13, -304, 11)
            .Mirrored(side => side.Line("M44 -296L66 -312L70 -290L96 -304", 6, "#fff27a")),
        _ => art
            .Line("M0 -240V-334", 7).Shape("M2 -334L72 -312L2 -288Z", Shade.Ruby, 5)
            .Shape("M-86 -258H-50V-232H-20V-258H20V-232H50V-258H86V-196Q0 -160 -86 -196Z", walls, Outline)
            .Line("M-70 -212Q0 -190 70 -212", 6, "#1fb89a"),
    };
}
