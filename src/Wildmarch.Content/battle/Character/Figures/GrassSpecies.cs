/*
 * Defines three plant creatures and the leaf wing they share, with Family as the way in. The
 * drawings are delegates that run only when Figure cuts the pieces, and each is drawn around its
 * own joint, so moving a joint moves the whole limb. Whatever a species leaves out keeps its
 * default from Species, or stays null and gets no picture. Family is computed on each read.
 */
namespace Wildmarch.Content;

/// <summary>The fighters of the grass age.</summary>
public static class GrassSpecies
{
    /// <summary>
    /// The stem starts at -78 + 2 = -76, below the body's top at -82. The crest is drawn behind the
    /// body, so that overlap hides the joint while the stem sways.
    /// </summary>
    private static Species Sprout => new(
        new Coat("#b4ee5a", "#48b33c", "#f3ffd0", "#8cf06a", "#2c9a3a"),
        "M0 -82C14 -82 22 -72 28 -62C36 -52 43 -42 43 -30C43 -10 22 -4 0 -4C-22 -4 -43 -10 -43 -30"
        + "C-43 -42 -36 -52 -28 -62C-22 -72 -14 -82 0 -82Z")
    {
        FaceY = -44,
        CrownY = -80,
        Gloss = new(-13, -68),
        Crest = new(0, -78, (art, coat) => art
            .Line("M0 2V-14", 6)
            .Shape("M0 -12C-6 -32 -24 -36 -38 -28C-32 -10 -14 -4 0 -12Z", coat.Accent)
            .Shape("M0 -14C4 -40 26 -46 42 -38C38 -16 16 -6 0 -14Z", coat.Accent)
            .Line("M-6 -15L-26 -24M7 -18L29 -32", 2.5f, coat.Belly, 0.8f)),
        Tail = new(0, -17, (art, coat) => art.Shape("M0 8C-14 2 -10 -10 0 -18C10 -10 14 2 0 8Z", coat.Accent)),
        Arm = new(38, -36, (art, coat) => art.Shape("M-3 -3C10 -6 18 4 17 17C4 18 -4 10 -3 -3Z", coat.Accent)),
    };

    /// <summary>
    /// The cap is a hat, in front of body and face, and would cover the default highlight at y =
    /// -64, hence the lower Gloss. Front and Back both repeat the oval beneath the cap, as each is
    /// the full set of markings for its side. The cap's stripes end at x = 44, outside its edge at
    /// that height, so that they run right up to it.
    /// </summary>
    private static Species Toadstool => new(
        new Coat("#fff8e6", "#e8c48e", "#ffffff", "#ffc14d", "#e0561f"),
        "M-25 -72H25C30 -56 35 -40 35 -26C35 -8 20 -4 0 -4C-20 -4 -35 -8 -35 -26C-35 -40 -30 -56 -25 -72Z")
    {
        FaceY = -38,
        CrownY = -100,
        Gloss = new(-22, -50),
        Front = (art, coat) => art.FlatOval(0, -64, 40, 13, coat.Hide.Bottom),
        Back = (art, coat) => art.FlatOval(0, -64, 40, 13, coat.Hide.Bottom)
            .Line("M-14 -44V-30M0 -42V-26M14 -44V-30", 3, coat.Hide.Bottom),
        Hat = new(0, -64, (art, coat) => art
            .Shape(
                "M-52 0C-36 -10 -28 -24 -20 -38C-12 -52 12 -58 26 -46C16 -44 18 -36 24 -28C32 -16 40 -8 52 0"
                + "Q42 10 28 4Q14 12 0 5Q-14 12 -28 4"
                + "Q-42 10 -52 0Z", coat.Accent,
                    cap => cap.Line("M-44 -12Q0 2 44 -12M-28 -30Q0 -20 28 -30", 5, coat.Hide.Top, 0.85f))
            .Gloss(-7, -40, 7)),
        Arm = new(31, -32, (art, coat) => art.Oval(4, 7, 7, 10, coat.Hide)),
    };

    /// <summary>
    /// The ears serve as a pair of spines: their roots are hidden behind the body, and they twitch
    /// with the shared ear movements. The ribs start at y = -34 in Front to leave the face at -58
    /// clear, but near the top in Back, where the face is hidden.
    /// </summary>
    private static Species Cactus => new(
        new Coat("#6fe8a0", "#1f9a5c", "#d8ffe0", "#ffb3e6", "#f2559c"),
        "M0 -96C20 -96 30 -82 30 -64V-24C30 -8 18 -4 0 -4C-18 -4 -30 -8 -30 -24V-64C-30 -82 -20 -96 0 -96Z")
    {
        FaceY = -58,
        CrownY = -94,
        Gloss = new(-13, -82),
        Front = (art, coat) => art.Line("M-15 -34V-8M0 -32V-6M15 -34V-8", 3, coat.Belly, 0.5f),
        Back = (art, coat) => art.Line("M-14 -76V-10M0 -88V-6M14 -76V-10", 3, coat.Belly, 0.5f),
        Ear = new(26, -78, (art, coat) => art.Shape("M-4 -4L11 -9L2 5Z", new Shade(coat.Belly), 3)),
        Crest = new(0, -92, (art, coat) => art
            .Mirrored(petal => petal.Shape("M0 2C8 -14 20 -16 27 -11C24 2 12 6 0 2Z", coat.Accent))
            .Shape("M0 2C-14 -8 -10 -22 0 -28C10 -22 14 -8 0 2Z", coat.Accent).Oval(0, -5, 6, 5, Shade.Gold, 3)),
        Arm = new(26, -36, (art, coat) => art
            .Shape("M-2 -7H9Q13 -7 13 -12V-22C13 -34 29 -34 29 -22V-10Q29 8 10 8H-2Z", coat.Hide)
            .Line("M21 -22V-10", 2.5f, coat.Belly, 0.6f)),
        Foot = new(15, -5, (art, _) => art.Oval(0, 0, 12, 7, Shade.Wood)),
    };

    /// <summary>
    /// Both leaves start close to the origin, where the wing is jointed, so they turn as one. The
    /// coat is ignored, and the wing looks the same on all three.
    /// </summary>
    public static Family Family => new(
        [Sprout, Toadstool, Cactus], [-65, 200, 70],
        (art, _) => art
            .Shape("M0 6C12 0 34 2 44 16C28 26 8 20 0 6Z", Shade.Leaf)
            .Shape("M0 2C4 -28 30 -44 56 -40C56 -12 30 6 0 2Z", Shade.Leaf)
            .Line("M8 -3L42 -30M10 8L32 14", 2.5f, "#f3ffd0", 0.8f));
}
