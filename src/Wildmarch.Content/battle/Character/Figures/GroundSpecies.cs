/*
 * Defines three burrowing or rocky creatures and their crystal wing, and returns them together
 * from Family. Coordinates have y pointing down, so heights are negative here, and Figure negates
 * them when it places the bones. Crest, ears and tail lie behind the body and the hat in front,
 * which decides which slot a drawing belongs in. Family and the species are rebuilt on each read.
 */
namespace Wildmarch.Content;

/// <summary>The fighters of the ground age.</summary>
public static class GroundSpecies
{
    /// <summary>
    /// Front and Back both begin with Facets, so that the stone keeps its faces when the figure
    /// turns, and then add their own details. The crystals reach down to -74 + 6 = -68, behind the
    /// body's top edge, which hides their lower ends.
    /// </summary>
    private static Species Boulder => new(
        new Coat("#dcd6ec", "#7d74a4", "#f1edfa", "#9ff8e0", "#1fb89a"),
        "M-20 -78L16 -80L38 -62L42 -26L30 -5H-28L-42 -24L-39 -60Z")
    {
        Front = (art, coat) => Facets(art, coat).Line("M-4 -6L0 -14L-5 -20", 2.5f, opacity: 0.4f),
        Back = (art, coat) => Facets(art, coat).Shape("M-8 -28L-14 -48L-4 -60L4 -46L14 -52L17 -40L8 -28Z", coat.Accent, 3),
        Crest = new(0, -74, (art, coat) => art
            .Shape("M-8 6L-26 -10L-25 -26L-10 -18L0 4Z", coat.Accent).Shape("M4 4L14 -20L28 -22L27 -8L12 6Z", coat.Accent)
            .Shape("M-8 6L-10 -24L1 -40L11 -24L8 6Z", coat.Accent).Flat("M-6 -23L1 -34V0H-5Z", "#fff", 0.5f)),
        Arm = new(38, -40, (art, coat) => art.Shape("M0 0L14 -3L23 9L19 25L4 27L-4 14Z", coat.Hide)),
        Foot = new(18, -5, (art, coat) => art.Shape("M-12 -6H10L15 7H-14Z", coat.Hide.Lower)),
    };

    /// <summary>
    /// The helmet covers roughly y = -101 to -62, so the highlight moves down to -30 and the crown
    /// up to -98, close to the helmet's ridge. A crown left at the default -76 would sit across the
    /// brim.
    /// </summary>
    private static Species Mole => new(
        new Coat("#c9905c", "#7a4630", "#f8e3c4", "#ffe94d", "#ff9a1f"),
        "M0 -86C22 -86 31 -66 35 -48C42 -16 28 -4 0 -4C-28 -4 -42 -16 -35 -48C-31 -66 -22 -86 0 -86Z")
    {
        FaceY = -47,
        CrownY = -98,
        Gloss = new(-26, -30),
        Front = (art, coat) => art.FlatOval(0, -12, 20, 12, coat.Belly).FlatOval(0, -33, 15, 9, coat.Belly),
        Hat = new(0, -68, (art, coat) => art
            .Shape("M-32 0C-32 -42 32 -42 32 0Z", coat.Accent).Shape("M-6 0V-33H6V0Z", coat.Accent, 3)
            .Shape("M-40 -3H40Q44 6 36 6H-36Q-44 6 -40 -3Z", coat.Accent).Oval(0, -15, 9, 9, Shade.Ice, 3).Gloss(-18, -18, 6)),
        Tail = new(0, -16, (art, _) => art.Oval(0, 0, 7, 7, Shade.Skin)),
        Arm = new(33, -38, (art, _) => art
            .Shape("M10 -6L28 -5L18 3L29 9L16 12L22 22L4 16Z", Shade.Bone, 3).Oval(6, 5, 11, 11, Shade.Skin)),
        Foot = new(17, -5, (art, _) => art.Oval(0, 0, 13, 7, Shade.Skin)),
    };

    /// <summary>
    /// Only the right-hand spots, at x = 20 and 14, are written out, and Mirrored supplies their
    /// counterparts. Markings need this because the rig mirrors limbs but not the body.
    /// </summary>
    private static Species Beetle => new(
        new Coat("#7fb8ff", "#3f45c0", "#dcecff", "#ffdd55", "#e8861a"),
        "M0 -72C18 -72 28 -66 32 -56C44 -50 46 -38 45 -30C43 -10 22 -5 0 -5C-22 -5 -43 -10 -45 -30"
        + "C-46 -38 -44 -50 -32 -56C-28 -66 -18 -72 0 -72Z")
    {
        FaceY = -45,
        CrownY = -70,
        Gloss = new(-15, -62),
        Front = (art, coat) => art.FlatOval(0, -10, 26, 15, coat.Belly).Line("M-20 -16H20M-20 -10H20", 2, opacity: 0.25f),
        Back = (art, coat) => art
            .Line("M-33 -55Q0 -44 33 -55M0 -49V-4", 3.5f)
            .Mirrored(side => side.FlatOval(20, -36, 7, 6, coat.Accent.Top).FlatOval(14, -19, 5, 4, coat.Accent.Top)),
        Crest = new(0, -68, (art, coat) => art
            .Shape("M-9 4Q-5 -10 -6 -22Q-24 -28 -22 -50Q-12 -38 -5 -38L0 -47L5 -38Q12 -38 22 -50Q24 -28 6 -22Q5 -10 9 4Z",
                coat.Accent)),
        Ear = new(34, -52, (art, coat) => art.Shape("M-4 -4Q10 -6 16 -20Q22 -2 4 8Z", coat.Accent, 3.5f)),
        Arm = new(41, -32, (art, _) => art.Shape("M-2 -5Q18 -4 17 16Q8 8 -3 7Z", Shade.Coal, 3.5f)),
        Foot = new(20, -5, (art, _) => art.Oval(0, 0, 12, 7, Shade.Coal)),
    };

    /// <summary>
    /// The three crystals overlap at the origin, so no gap opens at the joint when the wing turns.
    /// </summary>
    public static Family Family => new(
        [Boulder, Mole, Beetle], [150, -50, 70],
        (art, _) => art
            .Shape("M0 8L30 0L48 10L30 19Z", Shade.Amber).Shape("M0 4L34 -24L58 -22L44 -3Z", Shade.Amber)
            .Shape("M-2 2L12 -34L34 -50L31 -24Z", Shade.Amber).Line("M8 -10L28 -41M18 -5L48 -19", 2, "#fff", 0.7f));

    /// <summary>
    /// Markings common to both sides of the boulder. The corners overshoot the outline slightly,
    /// such as x = 44 against 42 on the right, so that clipping leaves no bare rim. Returns the
    /// drawing so that callers can chain their own details.
    /// </summary>
    private static Cutout Facets(Cutout art, Coat coat) =>
        art.Flat("M-42 -62L-20 -80H18L40 -62L14 -66L-18 -64Z", coat.Belly, 0.6f)
            .Flat("M38 -62L44 -26L30 -4L26 -22L31 -44Z", coat.Hide.Bottom, 0.6f);
}
