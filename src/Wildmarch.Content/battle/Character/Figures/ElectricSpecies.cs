/*
 * Describes the electric fighters as data: a coat, a body outline in SVG path notation, and
 * callbacks that draw the markings and limbs. Family lists the species with their hue turns and
 * wing, and FighterRigs picks from it by index. The callbacks take their coat as an argument, so a
 * recoloured one reaches every part that asks for it. The properties build new objects on each
 * read, so no state is shared between rigs.
 */
namespace Wildmarch.Content;

/// <summary>The fighters of the electric age.</summary>
public static class ElectricSpecies
{
    /// <summary>
    /// Height runs towards negative y: this star reaches from -86 at the top to -3 at the bottom,
    /// and the feet sit at -4.
    /// </summary>
    private static Species Spark => new(
        new Coat("#fff27a", "#ffab1f", "#fffbe0", "#b9f6ff", "#46b8ff"),
        "M0 -86L11 -74L28 -80L30 -63L47 -58L39 -43L50 -29L34 -23L33 -7L15 -9L0 -3L-15 -9L-33 -7L-34 -23"
        + "L-50 -29L-39 -43L-47 -58L-30 -63"
        + "L-28 -80L-11 -74Z")
    {
        Gloss = new(-16, -65),
        Back = (art, coat) => art.Flat("M5 -66L-12 -42H-2L-6 -24L13 -50H2Z", coat.Accent.Bottom),
        Crest = new(0, -78, (art, coat) => art.Shape(Outlines.Bolt, coat.Accent)),
        Arm = new(38, -34, (art, coat) => art.Oval(6, 9, 8, 8, coat.Accent)),
        Foot = new(16, -4, (art, coat) => art.Oval(0, 0, 12, 7, coat.Accent)),
    };

    /// <summary>
    /// The socket is drawn on front and back alike, so the bulb keeps its base when it turns round.
    /// It is steel whatever the coat, while the filament, plug and hands follow the accent.
    /// </summary>
    private static Species Bulb => new(
        new Coat("#fffde8", "#ffd23f", "#ffffff", "#ff9df0", "#c93be0"),
        "M0 -100C24 -100 39 -84 39 -64C39 -46 24 -40 21 -28V-12Q21 -5 12 -5H-12Q-21 -5 -21 -12V-28"
        + "C-24 -40 -39 -46 -39 -64C-39 -84 -24 -100 0 -100Z")
    {
        FaceY = -62,
        CrownY = -98,
        Gloss = new(-17, -85),
        Front = (art, _) => Socket(art),
        Back = (art, coat) => Socket(art).Line("M-7 -32L-13 -62L-6 -72L0 -62L6 -72L13 -62L7 -32", 3.5f, coat.Accent.Bottom),
        Ear = new(26, -90, (art, coat) => art.Line("M-2 2L8 -5L4 -11L14 -18", 4).Oval(16, -20, 7, 7, coat.Accent, 3.5f)),
        Tail = new(6, -12, (art, coat) => art
            .Line("M0 0C22 10 36 2 36 -14M32 -26V-35M41 -26V-35", 4.5f)
            .Shape("M26 -27H47V-20Q47 -11 36 -11Q26 -11 26 -20Z", coat.Accent, 3.5f)),
        Arm = new(27, -38, (art, coat) => art.Oval(7, 5, 8, 8, coat.Accent)),
        Foot = new(14, -4, (art, coat) => art.Oval(0, 0, 12, 7, coat.Accent)),
    };

    /// <summary>
    /// Arms and feet ignore the coat and stay coal in every colouring. Front paints the
    /// belly-coloured oval around y -42, which puts the face, at -45, inside it.
    /// </summary>
    private static Species StormRam => new(
        new Coat("#ffffff", "#9fb4f5", "#ffe3c4", "#fff27a", "#ffab1f"),
        "M-16 -74C-12 -90 12 -90 16 -74C32 -82 44 -68 38 -56C54 -52 54 -32 40 -28C44 -12 26 -4 17 -12"
        + "C10 -2 -10 -2 -17 -12C-26 -4 -44 -12 -40 -28"
        + "C-54 -32 -54 -52 -38 -56C-44 -68 -32 -82 -16 -74Z")
    {
        FaceY = -45,
        CrownY = -83,
        Gloss = new(-5, -77),
        Front = (art, coat) => art.Oval(0, -42, 31, 23, new Shade(coat.Belly), 3),
        Back = (art, coat) => art.Line("M-26 -50q8 9 16 0M8 -56q8 9 16 0M-8 -38q8 9 16 0", 3.5f, coat.Hide.Bottom),
        Ear = new(28, -70, (art, coat) => art.Shape("M-8 0L2 -22L12 -16L24 -38L25 -3L14 -8L8 8Z", coat.Accent)),
        Tail = new(0, -20, (art, coat) => art.Shape("M-5 -8H9L3 1H11L-6 19L-2 6H-9Z", coat.Accent, 3)),
        Arm = new(38, -26, (art, _) => art.Oval(3, 6, 7, 8, Shade.Coal)),
        Foot = new(17, -4, (art, _) => art.Oval(0, 0, 10, 8, Shade.Coal)),
    };

    /// <summary>
    /// The order counts, as FighterRigs takes the species by position: timelines 1 to 3 give Spark,
    /// Bulb and StormRam in their own colours, 4 to 6 the same three turned by 135 degrees.
    /// </summary>
    public static Family Family => new(
        [Spark, Bulb, StormRam], [135, -85, 60],
        (art, _) => art.Shape("M0 -2L22 -30L26 -20L58 -46L46 -14L58 -14L32 6L40 14L2 12Z", new Shade("#fffde8", "#5cc8ff")));

    /// <summary>
    /// Returns the cutout so that a caller can go on drawing over the socket, as Bulb does with its
    /// filament.
    /// </summary>
    private static Cutout Socket(Cutout art) =>
        art.Shape("M-26 -30H26V0H-26Z", Shade.Steel, 3.5f).Line("M-22 -20L22 -23M-22 -11L22 -14", 2.5f, opacity: 0.5f);
}
