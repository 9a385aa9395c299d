/*
 * Holds the drawings of gates, barrels, pick-ups, the saw, the chest and the finish, each as a
 * Piece built once in a static field. A piece is a callback that draws on a Cutout from back to
 * front, with shared parts in the private methods at the end. TrackKit shows pieces as still
 * pictures and TrackRigs hangs them on bones, so a piece's origin is also the point about which it
 * turns or grows. Moving a drawing off its origin therefore shifts its animation too.
 */
namespace Wildmarch.Content;

/// <summary>The level objects that look the same in every theme. Each stands on the origin; y is down.</summary>
public static class TrackArt
{
    /// <summary>Drawing units to a world unit.</summary>
    public const float Units = 64;

    /// <summary>
    /// The usual line width in drawing units, shared with ThemedArt. It shrinks or grows with the
    /// scale given to At.
    /// </summary>
    public const float Outline = 6;

    /// <summary>
    /// The last number is the opacity of the panel between the posts; the posts themselves stay
    /// solid.
    /// </summary>
    public static readonly Piece BlueGate = Gate(Shade.Blue, "#1c62c0", 0.72f);
    public static readonly Piece RedGate = Gate(Shade.Ruby, "#b32342", 0.72f);
    public static readonly Piece BlueNumberGate = Arch(Shade.Blue, 0.72f);
    public static readonly Piece RedNumberGate = Arch(Shade.Ruby, 0.72f);

    /// <summary>Stands just ahead of the group, so the track must show through it.</summary>
    public static readonly Piece MultiplierGate = Arch(Shade.Purple, 0.32f);

    public static readonly Piece BlueBarrel = Barrel(Shade.Blue);
    public static readonly Piece RedBarrel = Barrel(Shade.Ruby);

    /// <summary>
    /// The rim is two half circles, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static readonly Piece Bubble = Cutout.Piece(art => art
        .Glow(0, 0, 104, "#fff6b0").FlatOval(0, 0, 74, 74, "#e6fdff", 0.35f)
        .Line("M0 -74A74 74 0 0 1 0 74A74 74 0 0 1 0 -74", 5, "#fff", 0.9f).Line("M-56 -26Q-48 -48 -26 -56", 8, "#fff", 0.85f));

    /// <summary>
    /// Drawn upright and then tilted as a whole by the one At, so its parts can be edited along
    /// straight axes.
    /// </summary>
    public static readonly Piece Sword = Cutout.Piece(art => art.At(0, 0, sword => sword
        .Shape("M-8 24H8V54H-8Z", Shade.Wood, 5).Oval(0, 57, 10, 10, Shade.Gold, 5)
        .Shape("M-15 22V-48L0 -70L15 -48V22Z", new Shade("#fff", "#a9c4e8"), 5).Flat("M0 -64L12 -47V20H0Z", "#7f9fd0", 0.45f)
        .Box(-32, 16, 64, 15, 7, Shade.Gold, 5).Oval(0, 23, 6, 6, Shade.Ruby, 3), angle: 35));

    /// <summary>
    /// The seams at -94 and -47 split the front into three boards of nearly equal height. The
    /// corner posts come last, to cover the ends of the boards.
    /// </summary>
    public static readonly Piece Planks = Cutout.Piece(art => art
        .Shape("M-112 -138L-98 -168H98L112 -138Z", new Shade("#ffe0a8", "#f0b868"), Outline)
        .Box(-114, -140, 228, 140, 10, new Shade("#e8a258", "#b8692e"), Outline)
        .Line("M-110 -94H110M-110 -47H110", 4, opacity: 0.55f)
        .Line("M-70 -118H-10M20 -72H74M-64 -24H6M30 -124H60", 4, "#fff", 0.25f)
        .Mirrored(side => side.Box(88, -142, 28, 144, 8, Shade.Wood, 5)
            .FlatOval(102, -118, 5, 5, "#ffe9b8").FlatOval(102, -70, 5, 5, "#ffe9b8").FlatOval(102, -22, 5, 5, "#ffe9b8")));

    /// <summary>
    /// The side's lower edge is the same 128 by 44 ellipse as the top, 22 units further down, so
    /// the rim looks equally thick all round. The lights sit about halfway down it; a change to
    /// either ellipse has to move them too.
    /// </summary>
    public static readonly Piece Platform = Cutout.Piece(art => art
        .Shadow(16, 142, 46)
        .Shape("M-128 -16V6A128 44 0 0 0 128 6V-16Z", new Shade("#2a8cf0", "#1c4fa8"), Outline)
        .Oval(0, -16, 128, 44, Shade.Blue, Outline).FlatOval(0, -16, 102, 32, "#d6f6ff", 0.55f)
        .Mirrored(side => side.FlatOval(38, 37, 7, 5, "#ffdd55").FlatOval(96, 25, 6, 5, "#ffdd55")));

    /// <summary>
    /// Two chains on one side become four once mirrored. The shackle is stroked twice, 26 wide and
    /// then 14 wide in a light colour, which leaves a rim of 6 on each side. The body follows,
    /// hiding the ends of shackle and chains.
    /// </summary>
    public static readonly Piece Lock = Cutout.Piece(art => art
        .Mirrored(side => side.At(0, 0, Chain, angle: 24).At(0, 0, Chain, angle: -24))
        .Line("M-28 -30V-52A28 28 0 0 1 28 -52V-30", 26).Line("M-28 -30V-52A28 28 0 0 1 28 -52V-30", 14, "#dcd6ec")
        .Box(-56, -40, 112, 88, 20, Shade.Gold, Outline).Flat("M-52 28H52Q52 45 36 45H-36Q-52 45 -52 28Z", "#d47d0a", 0.7f)
        .Gloss(-34, -26, 11));

    /// <summary>
    /// Nine slanted stripes run from y 30 to -24, past both edges of the rail, so they are drawn
    /// within its shape and not after it.
    /// </summary>
    public static readonly Piece SawRail = Cutout.Piece(art => art
        .Shape("M-146 -18H146A22 22 0 0 1 146 26H-146A22 22 0 0 1 -146 -18Z", Shade.Gold, rail => rail
            .Line(string.Concat(Enumerable.Range(0, 9).Select(i => $"M{i * 44 - 190} 30l30 -54")), 16, opacity: 0.85f), Outline)
        .Box(-148, -4, 296, 14, 7, new Shade(Palette.Ink), 4));

    /// <summary>
    /// Centred on the origin because the Blade rig spins it; a part drawn off centre would circle
    /// the hub.
    /// </summary>
    public static readonly Piece SawBlade = Cutout.Piece(art => art
        .Shape(Teeth(10, 50, 68), new Shade("#fff", "#9a94b8"), 5).Oval(0, 0, 36, 36, Shade.Steel, 3)
        .Line("M-27 -8A28 28 0 0 1 -8 -27M27 8A28 28 0 0 1 8 27", 4, "#fff", 0.8f).Oval(0, 0, 16, 16, Shade.Ruby, 5));

    public static readonly Piece Coins = Cutout.Piece(art =>
    {
        // Each entry is a stack's place and number of coins. The stacks run from back to front, so
        // the short one at y 0 stays last.
        foreach (var (x, y, count) in ((int, int, int)[])[(-44, -22, 4), (40, -26, 5), (-4, -40, 6), (-18, 0, 2)])
        {
            // Builds upwards from the lowest coin, 13 units a step, so each coin covers the one
            // beneath. The stack of six at y -40 has its top coin at -105.
            for (var i = 0; i < count; i++)
                art.At(x, y - i * 13, coin => coin.Box(-30, -8, 60, 22, 11, Shade.Amber, 4).Oval(0, -6, 30, 11, Shade.Gold, 4));
        }

        art.Oval(36, -18, 31, 31, Shade.Gold, 5).Oval(36, -18, 21, 21, Shade.Amber, 0)
            .At(36, -18, star => star.Flat(Twinkle, "#fffbe0")).Gloss(22, -34, 9)
            .Line("M-70 -74Q-58 -80 -44 -76M10 -92Q24 -98 38 -92", 4, "#fff", 0.6f);
    });

    /// <summary>
    /// The side gems lean outwards and come first, so that the full-size one overlaps them.
    /// </summary>
    public static readonly Piece Gems =
        Cutout.Piece(art => art.At(-46, -22, Gem, 0.62f, -20).At(48, -22, Gem, 0.66f, 18).At(0, -52, Gem));

    public static readonly Piece Halo = Cutout.Piece(art => art.Glow(0, 0, 120, "#fff6b0"));
    public static readonly Piece Sparkle = Cutout.Piece(art => art.At(0, 0, star => star.Flat(Twinkle, "#fff"), 1.3f));
    public static readonly Piece Shadow = Cutout.Piece(art => art.Shadow(4, 96, 24).Shadow(2, 70, 16));

    /// <summary>
    /// Starts at the origin and runs right and down, 13 by 3 cells of 40. FinishMarks stretches it
    /// over 13 by 3 world units, which keeps the cells square.
    /// </summary>
    public static readonly Piece Chequers = Cutout.Piece(art =>
    {
        art.Flat("M0 0H520V120H0Z", "#fff");
        // Black goes on every second cell, counted straight through the rows. This staggers them
        // only because 13 is odd: cell 12 ends the first row and cell 14 is the second of the
        // next. An even number of columns would give stripes.
        for (var cell = 0; cell < 39; cell += 2)
            art.Flat($"M{cell % 13 * 40} {cell / 13 * 40}h40v40h-40Z", Palette.Ink);
    });

    public static readonly Piece FlagPole = Cutout.Piece(art => art
        .Box(-8, -270, 16, 270, 8, Shade.Steel, 5).Box(-24, -22, 48, 26, 10, Shade.Ruby, 5).Oval(0, -274, 15, 15, Shade.Gold, 5));

    /// <summary>
    /// The origin is the corner by the pole, where the Flag rig fastens the cloth, so it swings
    /// from there.
    /// </summary>
    public static readonly Piece Flag = Cutout.Piece(art => art
        .Shape("M0 0Q30 -14 60 0T120 0V78Q90 92 60 78T0 78Z", new Shade("#fff"), cloth =>
    {
        // Five columns, again odd, by four rows. The cells span y -12 to 92, more than the cloth's
        // 0 to 78, to fill the waves of its edges as well.
        for (var cell = 0; cell < 20; cell += 2)
            cloth.Flat($"M{cell % 5 * 24} {cell / 5 * 26 - 12}h24v26h-24Z", Palette.Ink);
    }, 5));

    /// <summary>
    /// The caps, from -296 to -248, come after the arch and the columns because they hide the joint
    /// between them, where the arch ends at -260.
    /// </summary>
    public static readonly Piece WinArch = Cutout.Piece(art => art
        .Flat("M-350 0V-250Q-350 -400 0 -400Q350 -400 350 -250V0Z", "#fff6b0", 0.55f).Glow(0, -190, 190, Palette.White)
        .Shape("M-400 -260Q-400 -460 0 -460Q400 -460 400 -260H326Q326 -388 0 -388Q-326 -388 -326 -260Z", Shade.Gold, 8)
        .Mirrored(side => side
            .Shape("M96 -386L128 -322L168 -378ZM186 -374L226 -314L250 -356Z", Shade.Ruby, 5)
            .FlatOval(364, 4, 76, 20, Palette.Ink, 0.28f).Box(322, -270, 84, 260, 12, Shade.Bone, 8)
            .Line("M350 -236V-50M378 -236V-50", 6, opacity: 0.2f)
            .Box(306, -44, 116, 48, 14, Shade.Purple, 8).Box(306, -296, 116, 48, 14, Shade.Purple, 8).Gloss(334, -282, 14)
            .Oval(170, -410, 14, 14, Shade.Blue, 5).Oval(300, -368, 14, 14, Shade.Blue, 5)));

    /// <summary>
    /// Centred on the origin, about which the WinGate rig makes it pulse.
    /// </summary>
    public static readonly Piece WinStar = Cutout.Piece(art => art
        .Shape("M0 -92L28 -36L90 -27L45 17L56 79L0 50L-56 79L-45 17L-90 -27L-28 -36Z", new Shade("#fff27a", "#ffab1f"), 8)
        .Gloss(-20, -22, 20));

    public static readonly Piece Rays = Cutout.Piece(art =>
    {
        // Ten rays at 36 degrees fill the circle. The WinGate rig's idle clip turns them by just
        // 36, one ray's step, so it repeats without a jump; a different number of rays needs a
        // different turn there.
        for (var i = 0; i < 10; i++)
            art.At(0, 0, ray => ray.Flat("M0 0L-17 -84L0 -158L17 -84Z", "#fff3a0", 0.85f), angle: i * 36);
        art.Glow(0, 0, 130, "#fffbe0");
    });

    public static readonly Piece ChestBox = Cutout.Piece(art => art
        .Box(-140, -132, 280, 132, 14, Shade.Purple, 7).Line("M-136 -66H136", 4, opacity: 0.35f)
        .Mirrored(side => side.Box(100, -134, 42, 136, 10, Shade.Gold, Outline).FlatOval(121, -100, 6, 6, "#b8690a")
            .FlatOval(121, -32, 6, 6, "#b8690a"))
        .Box(-146, -144, 292, 26, 10, Shade.Gold, Outline).Box(-30, -150, 60, 72, 16, Shade.Gold, Outline)
        .Flat("M0 -128A11 11 0 0 1 6 -108L9 -92H-9L-6 -108A11 11 0 0 1 0 -128Z", Palette.Ink));

    /// <summary>
    /// The origin is the middle of the lower edge. The Chest rig places its hinge 140 to the left
    /// of that, at the lid's corner, so a change of width has to be made in the rig as well.
    /// </summary>
    public static readonly Piece ChestLid = Cutout.Piece(art => art
        .Shape("M-140 0V-30Q-140 -100 -70 -100H70Q140 -100 140 -30V0Z", Shade.Purple, 7)
        .Mirrored(side => side.Shape("M100 0V-40Q100 -84 70 -102Q142 -102 142 -30V0Z", Shade.Gold, Outline))
        .At(0, -52, Gem, 0.55f).Gloss(-58, -74, 20));

    /// <summary>
    /// A constant has its value before any static field is set, so the pieces above can use it
    /// whatever the order of the fields.
    /// </summary>
    private const string Twinkle = "M0 -16Q3 -3 16 0Q3 3 0 16Q-3 3 -16 0Q-3 -3 0 -16Z";

    /// <summary>
    /// The banner reaches down to y -194, over the tops of the posts at -204, and so has to follow
    /// them.
    /// </summary>
    private static Piece Gate(Shade frame, string banner, float opacity) => Cutout.Piece(art => Posts(art, frame, opacity)
        .Box(-136, -262, 272, 68, 24, new Shade(frame.Bottom, banner), Outline)
        .Box(-122, -254, 244, 14, 7, new Shade("#fff"), 0, 0.3f));

    /// <summary>
    /// Unlike Gate, it has a slim crossbar with a gold knob at either end and no banner.
    /// </summary>
    private static Piece Arch(Shade frame, float opacity) => Cutout.Piece(art => Posts(art, frame, opacity)
        .Box(-128, -220, 256, 28, 14, frame, Outline).Line("M-92 -211H60", 5, "#fff", 0.5f)
        .Mirrored(side => side.Oval(116, -214, 22, 22, Shade.Gold, Outline).Gloss(110, -222, 7)));

    /// <summary>
    /// The panel spans -112 to 112 and the posts start at 104, so they cover its bare edges. They
    /// are drawn after it, and their feet after them.
    /// </summary>
    private static Cutout Posts(Cutout art, Shade frame, float opacity) => art
        .Shadow(0, 140, 16)
        .Box(-112, -200, 224, 192, 0, frame, 0, opacity)
        .Flat("M-40 -200H4L-76 -8H-112V-28ZM24 -200H40L-40 -8H-56Z", "#fff", 0.16f)
        .Mirrored(side => side.Box(104, -204, 25, 200, 10, frame, Outline).Line("M113 -184V-44", 4, "#fff", 0.5f)
            .Box(97, -24, 39, 28, 9, frame.Lower, Outline));

    /// <summary>
    /// The hoops reach x 100 while the barrel bulges to about 88, so they belong inside its shape.
    /// The lid comes last, to cover the upper rim.
    /// </summary>
    private static Piece Barrel(Shade paint) => Cutout.Piece(art => art
        .Shadow(2, 104, 26)
        .Shape("M-76 -130Q-100 -66 -76 -6Q0 28 76 -6Q100 -66 76 -130Z", paint, barrel => barrel
            .Line("M-60 -110Q-72 -66 -60 -16", 12, "#fff", 0.35f)
            .Shape("M-100 -122Q0 -80 100 -122V-106Q0 -64 -100 -106ZM-100 -30Q0 10 100 -30V-14Q0 26 -100 -14Z", Shade.Gold, 4),
                Outline)
        .Oval(0, -130, 76, 22, new Shade("#fff", paint.Top), Outline).FlatOval(0, -129, 56, 13, paint.Bottom, 0.45f));

    private static void Chain(Cutout art)
    {
        // Three links, at 50, 80 and 110. Each is 32 long, so neighbours overlap by 2, and the
        // first starts at 41, behind the padlock's body, which reaches 56.
        for (var x = 50; x < 130; x += 30)
        {
            var link = $"M{x} -9h14a9 9 0 0 1 0 18h-14a9 9 0 0 1 0 -18Z";
            art.Line(link, 13).Line(link, 6, "#dcd6ec");
        }
    }

    // Lit from above: a bright table, a shaded facet on the right, and a gleam on the crown.
    private static void Gem(Cutout art) => art
        .Shape("M-30 -44H30L54 -12L0 52L-54 -12Z", new Shade("#ffc8f6", "#b52fd6"), Outline)
        .Flat("M0 -12H52L0 50Z", "#7d1a9e", 0.32f).Flat("M-28 -42H28L19 -13H-19Z", "#fff", 0.45f)
        .Flat("M-20 -12L0 -41L20 -12L0 46Z", "#fff", 0.22f).Line("M-50 -12H50", 3, "#fff", 0.6f)
        .Line("M-30 -44L-20 -12L0 50M30 -44L20 -12", 2.5f, "#fff", 0.35f).Gloss(-26, -30, 9);

    /// <summary>
    /// Gives a closed path that alternates between the inner and the outer radius, two points to a
    /// tooth.
    /// </summary>
    private static string Teeth(int count, float inner, float outer) =>
        "M" + string.Join("L", Enumerable.Range(0, count * 2).Select(i =>
        {
            // The integer division i / 2 numbers the tooth, and an odd i adds nine tenths of a
            // step. With 10 teeth the points lie at 0, 32.4 and 36 degrees: a long slope out, then
            // a steep drop back. For radii 50 and 68 the path begins "M50 0L57.4 36.4".
            var (sin, cos) = MathF.SinCos((i / 2 + i % 2 * 0.9f) * MathF.Tau / count);
            var radius = i % 2 == 0 ? inner : outer;
            return $"{cos * radius:0.#} {sin * radius:0.#}";
        })) + "Z";
}
