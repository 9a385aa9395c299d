/*
 * Draws three creatures as vector paths and offers them, with the wing they share, through Family.
 * A species names its coat and body outline and sets only what differs from the defaults in
 * Species; Figure then turns joints into bones and drawings into pieces. Nothing is cached, so
 * each read of Family builds the species anew.
 */
namespace Wildmarch.Content;

/// <summary>The fighters of the fire age.</summary>
public static class FireSpecies
{
    /// <summary>
    /// The tail ball around (0, -17) lies within the body outline, so it shows only once TurnBack
    /// swaps in the tail slot in front of the body.
    /// </summary>
    private static Species Ember => new(new Coat("#ffb040", "#f2552c", "#ffe3a8", "#ffe94d", "#ff6a1f"), Outlines.Round)
    {
        Crest = new(0, -72, (art, coat) => art.Shape(Outlines.Flame, coat.Accent).Flat(Outlines.FlameCore, "#fff8c4", 0.9f)),
        Ear = new(27, -64, (art, coat) => art.Shape("M-9 -2Q2 -20 18 -17Q20 0 7 11Z", coat.Hide)),
        Tail = new(0, -17, (art, coat) => art.Oval(0, 0, 9, 9, coat.Accent)),
    };

    /// <summary>
    /// The Front marking reaches x = 52, past the cheeks at 50, and counts on being cut off at the
    /// body's outline.
    /// </summary>
    private static Species Fox => new(
        new Coat("#ff8a5c", "#dc2f3c", "#fff4dc", "#ffe94d", "#ff8a1f"),
        "M0 -74C20 -74 33 -64 37 -52L50 -44L40 -39L47 -30L33 -27C33 -10 20 -4 0 -4C-20 -4 -33 -10 -33 -27L-47 -30L-40 -39L-50 -44"
        + "L-37 -52C-33 -64 -20 -74 0 -74Z")
    {
        CrownY = -72,
        Gloss = new(-15, -63),
        Front = (art, coat) => art.Flat("M-52 -46Q-20 -30 0 -42Q20 -30 52 -46V-26H24Q18 -6 0 -6Q-18 -6 -24 -26H-52Z", coat.Belly),
        Ear = new(21, -64, (art, coat) => art
            .Shape("M-15 -4Q-6 -34 17 -46Q27 -18 13 9Z", coat.Hide).Flat("M-5 -5Q1 -24 13 -32Q17 -15 10 0Z", coat.Accent.Top)),
        Tail = new(4, -14, (art, coat) => art
            .Shape("M-6 2C8 12 48 8 54 -24C57 -42 48 -54 52 -68C38 -62 36 -54 35 -48C31 -52 30 -56 30 -61C12 -42 30 -18 -4 -10Z",
                coat.Accent)
            .Flat("M24 -6C44 -8 48 -26 44 -42C38 -32 34 -32 32 -36C30 -24 32 -14 24 -6Z", "#fff8c4", 0.9f)),
        Arm = new(29, -25, (art, coat) => art.Oval(3, 6, 7, 9, coat.Hide)),
        Foot = new(16, -5, (art, _) => art.Oval(0, 0, 12, 7, Shade.Coal)),
    };

    /// <summary>
    /// The crest's foot is at -86 + 4 = -82, the flat top of the body, so the plume rises from
    /// behind the rim while the hat flows over it in front. With no ear or tail, Figure still makes
    /// those bones, at the body's origin, because the shared clips turn them.
    /// </summary>
    private static Species Volcano => new(
        new Coat("#ffc08a", "#c8553d", "#ffd9a8", "#ffe94d", "#ff4a1f"),
        "M-19 -82H19C24 -60 34 -40 46 -20C51 -8 40 -4 30 -4H-30C-40 -4 -51 -8 -46 -20C-34 -40 -24 -60 -19 -82Z")
    {
        FaceY = -38,
        CrownY = -86,
        Gloss = new(-19, -55),
        Front = (art, coat) => art.Line("M-38 -8L-33 -17L-38 -24M36 -8L31 -15L36 -22", 4, coat.Accent.Top),
        Back = (art, coat) => art.Line("M-6 -62L3 -50L-7 -38L2 -24M3 -50L16 -42L22 -28M-7 -38L-24 -26", 5, coat.Accent.Top),
        Hat = new(0, -80, (art, coat) => art
            .Shape("M-22 -4Q0 -14 22 -4L27 13Q22 22 17 13Q13 7 10 15Q5 27 0 14Q-3 6 -8 12Q-13 19 -17 11Q-23 22 -27 12Z",
                coat.Accent)
            .FlatOval(0, -3, 13, 3, "#fff8c4")),
        Crest = new(0, -86, (art, coat) => art
            .Shape("M-9 4C-12 -6 -26 -8 -24 -18C-22 -26 -12 -24 -9 -20C-10 -38 12 -38 10 -21"
                + "C16 -28 28 -22 24 -13C20 -6 11 -6 9 4Z", coat.Accent)),
        Arm = new(37, -36, (art, coat) => art.Oval(6, 5, 9, 9, coat.Hide)),
        Foot = new(22, -4, (art, _) => art.Oval(0, 0, 13, 7, Shade.Coal)),
    };

    /// <summary>
    /// Figure.Limbs yields no wing, so the family supplies it. This one takes its colours from the
    /// coat it is given.
    /// </summary>
    public static Family Family => new(
        [Ember, Fox, Volcano], [180, -60, -110],
        (art, coat) => art.Shape(Outlines.BatWing, new Shade(coat.Belly, coat.Accent.Bottom))
            .Line(Outlines.BatWingRibs, 2, opacity: 0.3f));
}
