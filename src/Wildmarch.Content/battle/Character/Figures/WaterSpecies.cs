/*
 * Defines three sea creatures and the fin-like wing they share, and returns them from Family. Each
 * body outline sets the scale for the rest: joints, face and crown heights are absolute positions
 * on it, so changing an outline means checking them all. Figure reads those positions for the
 * bones and runs the drawing delegates for the pieces. Each read of Family builds new species.
 */
namespace Wildmarch.Content;

/// <summary>The fighters of the water age.</summary>
public static class WaterSpecies
{
    /// <summary>
    /// The tip of the drop leans to x = 8, and the crest is jointed there too, so its bubbles stay
    /// around the tip. Each wave on the back moves 10 to the right: four lead from -20 to 20, and
    /// three from -15 to 15, which keeps both rows centred.
    /// </summary>
    private static Species Droplet => new(
        new Coat("#8fe8ff", "#2f86ee", "#e6fdff", "#e6fdff", "#4cb8ff"),
        "M8 -108C4 -84 41 -68 41 -36C41 -14 22 -4 0 -4C-22 -4 -41 -14 -41 -36C-41 -66 -16 -96 8 -108Z")
    {
        FaceY = -43,
        CrownY = -88,
        Gloss = new(-15, -70),
        Back = (art, coat) => art.Line("M-20 -54q5 7 10 0q5 7 10 0q5 7 10 0q5 7 10 0M-15 -42q5 7 10 0q5 7 10 0q5 7 10 0", 3,
            coat.Belly, 0.8f),
        Ear = new(34, -54, (art, coat) => art.Shape("M-4 -6L20 -22Q15 -12 25 -7Q16 -2 21 8L0 9Z", coat.Accent)),
        Crest = new(8, -100, (art, coat) => art.Oval(15, -6, 5, 5, coat.Accent, 3).Oval(-17, -12, 3.5f, 3.5f, coat.Accent, 2.5f)),
        Tail = new(0, -16, (art, coat) => art
            .Shape("M0 8C-4 0 -18 0 -20 -15Q-6 -17 0 -8Q6 -17 20 -15C18 0 4 0 0 8Z", coat.Accent)),
        Arm = new(36, -30, (art, coat) => art.Oval(4, 7, 7, 10, coat.Hide)),
    };

    /// <summary>
    /// The front spots stay above y = -70, clear of the face at -46, while those on the back spread
    /// down over the space the face leaves. The lower edge of the outline already forms tentacles,
    /// and the feet add a movable pair.
    /// </summary>
    private static Species Squid => new(
        new Coat("#ffc4f0", "#b45ce8", "#fff0fc", "#b9f6ff", "#46b8ff"),
        "M0 -108L44 -72Q38 -64 30 -66C34 -54 35 -42 33 -30C36 -20 30 -10 22 -14Q16 -2 8 -12Q0 0 -8 -12"
        + "Q-16 -2 -22 -14C-30 -10 -36 -20 -33 -30"
        + "C-35 -42 -34 -54 -30 -66Q-38 -64 -44 -72Z")
    {
        FaceY = -46,
        CrownY = -92,
        Gloss = new(-15, -83),
        Front = (art, coat) => art.FlatOval(4, -88, 5, 4, coat.Belly).FlatOval(18, -76, 4, 3, coat.Belly)
            .FlatOval(0, -73, 3, 3, coat.Belly),
        Back = (art, coat) => art.FlatOval(4, -84, 6, 5, coat.Belly).FlatOval(-12, -58, 7, 6, coat.Belly)
            .FlatOval(14, -48, 6, 5, coat.Belly),
        Crest = new(0, -102, (art, coat) => art.Oval(0, -8, 7, 7, coat.Accent, 3)),
        Arm = new(30, -30, (art, coat) => art.Shape("M-2 -5C8 0 14 -4 14 -14C14 -24 28 -24 28 -12C28 6 10 12 -2 7Z", coat.Hide)),
        Foot = new(16, -8, (art, coat) => art.Shape("M-8 -8C-10 12 18 14 22 0C22 -6 14 -6 12 -2Q6 0 6 -8Z", coat.Hide.Lower)),
    };

    /// <summary>
    /// One Foot drawing holds two legs, so the mirrored pair makes four, and the two on a side move
    /// together. The shell on the head ends at -62 + 4 = -58, behind the body's top at -66.
    /// </summary>
    private static Species Crab => new(
        new Coat("#6ff0e0", "#159ab8", "#e8fff6", "#ffb08a", "#f2555c"),
        "M0 -66C30 -66 46 -52 46 -34C46 -14 26 -6 0 -6C-26 -6 -46 -14 -46 -34C-46 -52 -30 -66 0 -66Z")
    {
        FaceY = -40,
        CrownY = -66,
        Gloss = new(-25, -54),
        Front = (art, coat) => art.FlatOval(0, -8, 30, 13, coat.Belly),
        Back = (art, coat) => art.Line("M0 -24V-58M-8 -25L-20 -53M8 -25L20 -53M-15 -23L-34 -42M15 -23L34 -42", 3, coat.Belly,
            0.6f),
        Crest = new(0, -62, (art, coat) => art
            .Shape("M-10 4L-24 -14Q-24 -26 -12 -24Q-8 -36 0 -31Q8 -36 12 -24Q24 -26 24 -14L10 4Z",
                new Shade("#fff4dc", coat.Accent.Top))
            .Line("M0 -4V-24M-6 -4L-12 -19M6 -4L12 -19", 2, opacity: 0.35f)),
        Arm = new(40, -38, (art, coat) => art
            .Shape("M0 3C-10 -10 -8 -32 6 -42L12 -22L25 -37C36 -20 26 4 8 6Z", coat.Accent).Gloss(2, -20, 5)),
        Foot = new(24, -12, (art, coat) => art
            .Shape("M6 -8Q26 -8 28 10Q18 2 4 2Z", coat.Accent, 3.5f).Shape("M-8 -4Q10 -2 9 15Q0 7 -10 5Z", coat.Accent, 3.5f)),
    };

    /// <summary>
    /// The wing ignores the coat, so a change of coat colours does not reach it.
    /// </summary>
    public static Family Family => new(
        [Droplet, Squid, Crab], [70, -50, 140],
        (art, _) => art
            .Shape("M0 0C8 -26 30 -42 56 -42Q48 -30 57 -20Q44 -14 49 0Q36 0 34 14Q18 8 2 12Z", Shade.Ice)
            .Line("M8 0L44 -32M10 3L44 -16M10 6L36 1", 2, opacity: 0.3f));
}
