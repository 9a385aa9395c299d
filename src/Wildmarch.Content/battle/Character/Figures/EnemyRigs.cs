/*
 * Makes the three enemy rigs along one route. Build frames a species at its world scale, then
 * draws limbs, trunk and crest once per entry of s_themes into a skin of that theme, and adds the
 * idle, move and die clips. Creep finishes the builder there; MiniBoss and Boss pass it to
 * WithAttack, which adds the attack with its blow signal and finishes it. Species give the shapes
 * and s_themes the colours, so a theme without an entry there has no skin.
 */
using Gameplay;
using static Wildmarch.Content.Figure;

namespace Wildmarch.Content;

/// <summary>The rigs of creeps, mini-boss and boss. They face the group, and have a skin named after each theme.</summary>
public static class EnemyRigs
{
    /// <summary>
    /// Clip names, to be used as they stand when playing a rig. A creep's rig has no Attack clip.
    /// </summary>
    public const string Idle = "Idle", Move = "Move", Attack = "Attack", Die = "Die";

    /// <summary>Signalled as a blow lands.</summary>
    public const string Blow = "blow";

    /// <summary>
    /// Serves as the clip's length and as the argument of Breathe, so that the two cannot drift
    /// apart.
    /// </summary>
    private const float IdleSeconds = 2.6f;

    // The coats are dark, and of another hue than the fighters of the same theme.
    private static readonly (MapType Theme, Coat Coat, string Crest)[] s_themes =
    [
        (MapType.fire, new Coat("#b77cf0", "#5f35b0", "#e8d2ff", "#ffe94d", "#ff6a1f"), Outlines.Flame),
        (MapType.grass, new Coat("#e86aa8", "#8a2468", "#ffd6ea", "#b4ee5a", "#2c9a3a"),
            "M-10 4Q-26 -2 -26 -22Q-14 -20 -8 -12Q-12 -28 0 -40Q12 -28 8 -12Q14 -20 26 -22Q26 -2 10 4Z"),
        (MapType.water, new Coat("#6a6fe0", "#2c2a80", "#ccd6ff", "#e6fdff", "#3ac8f5"),
            "M-16 4L-21 -22L-9 -13L0 -42L9 -13L21 -22L16 4Z"),
        (MapType.electric, new Coat("#ff6f7d", "#a81f4c", "#ffd9d2", "#fff27a", "#ffab1f"), Outlines.Bolt),
        (MapType.ground, new Coat("#5fbf9a", "#1f5f5c", "#d2f5e0", "#ffd08a", "#d9731a"),
            "M-18 4L-22 -14L-12 -21L-7 -14L-4 -32L9 -35L12 -17L22 -16L18 4Z"),
    ];

    /// <summary>
    /// The first theme's coat fills the constructor's place; Build passes the coat of the theme at
    /// hand to Limbs and Trunk instead.
    /// </summary>
    private static Species Imp => new(s_themes[0].Coat, Outlines.Round)
    {
        Ear = new(22, -68, (art, _) => art.Shape("M-8 -2Q12 -8 10 -30Q26 -8 8 10Z", Shade.Bone)),
        Tail = new(24, -16, (art, coat) => art.Line("M0 0Q30 4 30 -20", 5).Shape("M21 -18L32 -36L40 -16Z", coat.Accent, 3)),
    };

    /// <summary>
    /// The front goes from belly to belt to buckle, in that order, so that the belt lies over the
    /// belly. The belt is coal under every theme, and the buckle takes the accent.
    /// </summary>
    private static Species Brute => new(
        s_themes[0].Coat, "M0 -84C20 -84 26 -76 30 -70C50 -68 50 -46 42 -34C38 -10 22 -5 0 -5"
        + "C-22 -5 -38 -10 -42 -34C-50 -46 -50 -68 -30 -70"
        + "C-26 -76 -20 -84 0 -84Z")
    {
        FaceY = -54,
        Gloss = new(-12, -75),
        Front = (art, coat) => art.FlatOval(0, -12, 24, 16, coat.Belly)
            .Shape("M-50 -26Q0 -10 50 -26V-17Q0 -1 -50 -17Z", Shade.Coal, 2.5f)
            .Oval(0, -14, 7, 6, coat.Accent, 2.5f),
        Ear = new(36, -66, (art, _) => art.Shape("M-8 -3L4 -24L7 -4L22 -12L10 9Z", Shade.Bone, 3.5f)),
        Arm = new(42, -54, (art, coat) => art
            .Oval(6, 10, 11, 16, coat.Hide).Oval(10, 33, 17, 15, coat.Hide).Line("M5 38V46M15 38V46", 2.5f)
            .Shape("M-5 15Q8 9 22 14L24 23Q8 18 -5 24Z", coat.Accent, 3).Gloss(3, 29, 4)),
        Foot = new(19, -5, (art, coat) => art.Oval(0, 0, 15, 8, coat.Hide.Lower)),
    };

    /// <summary>
    /// The crown point lies at -78, four units below the outline's top at -82, so the crest is
    /// rooted in the head instead of resting on its edge.
    /// </summary>
    private static Species Overlord => new(
        s_themes[0].Coat, "M0 -82C30 -82 45 -58 45 -36C45 -12 24 -4 0 -4C-24 -4 -45 -12 -45 -36C-45 -58 -30 -82 0 -82Z")
    {
        FaceY = -51,
        CrownY = -78,
        Gloss = new(-20, -68),
        Front = (art, coat) => art.FlatOval(0, -8, 28, 17, coat.Belly).Line("M-18 -17H18M-22 -11H22", 2, opacity: 0.25f),
        Ear = new(26, -68, (art, _) => art
            .Shape("M-9 -4Q20 -12 14 -48Q42 -16 10 12Z", Shade.Bone).Line("M7 -9L19 3M14 -19L25 -12", 2, opacity: 0.35f)),
        Tail = Imp.Tail,
        Arm = new(41, -40, (art, coat) => art
            .Shape("M0 20L2 32L7 23L12 33L14 22L21 28L19 14Z", Shade.Bone, 2.5f).Oval(7, 10, 13, 14, coat.Hide)
            .Shape("M-9 -5Q10 -17 21 6Q4 9 -9 -5Z", Shade.Gold, 3)),
        Foot = new(20, -5, (art, coat) => art.Oval(0, 0, 16, 9, coat.Hide.Lower)
            .Shape("M-8 8L-5 1L-1 9L3 1L7 8Z", Shade.Bone, 2)),
    };

    /// <summary>
    /// Finished without WithAttack. The stride and death times are in seconds, and the crest is a
    /// factor on the crest picture's size.
    /// </summary>
    public static Rig Creep() => Build(Imp, 0.016f, crest: 0.5f, stride: 0.42f, death: 0.45f, isBoss: false).Build();

    public static Rig MiniBoss() => WithAttack(Build(Brute, 0.04f, crest: 0.7f, stride: 0.8f, death: 0.9f, isBoss: false));

    /// <summary>
    /// The attack that WithAttack adds lasts 1.2 seconds and signals its blow at 0.62, the moment
    /// at which the arms have swung down; moving one of these times means moving the other.
    /// </summary>
    public static Rig Boss() => WithAttack(Build(Overlord, 0.052f, crest: 0.85f, stride: 1, death: 1.2f, isBoss: true));

    private static RigBuilder Build(Species species, float worldScale, float crest, float stride, float death, bool isBoss)
    {
        // The copy gets a crest limb that draws nothing: it fixes the place at the crown, and the
        // skins below supply the picture, since the crest's outline differs by theme.
        var rig = Frame(species with { Crest = new Limb(0, species.CrownY, (_, _) => { }) }, worldScale)
            .Picture(Face, Faces.Scowling).Picture(Blink, Faces.Squinting).Picture(Shout, Faces.Roaring)
            .Picture(KnockedOut, Faces.KnockedOut);
        foreach (var (theme, coat, outline) in s_themes)
        {
            // The name is that of the enum member, so renaming a MapType value renames the skin
            // too.
            rig.Skin(theme.ToString(), skin =>
            {
                foreach (var (name, piece) in Limbs(species, coat))
                    skin.Picture(name, piece);
                // There is no picture for the back of the body, unlike in FighterRigs, as these
                // rigs face the group.
                skin.Picture(Body, Trunk(species, coat, art => species.Front(art, coat)));
                // Dividing by the crest factor cancels the scaling that follows: at 0.5 the line
                // is drawn 8 wide and comes out at 4, as it does at 0.7 and 0.85.
                skin.Picture(Crest, Cutout.Piece(art => art.Shape(outline, coat.Accent, 4 / crest))).Adjust(Crest, crest);
                if (isBoss)
                    skin.Picture(Wing, BossWing(coat)).Adjust(Left(Wing), 1.15f, x: -4, y: 4)
                        .Adjust(Right(Wing), 1.15f, x: 4, y: 4);
            });
        }

        // The length of the fall is given twice, to the clip and to Fall, and both must be the
        // same.
        return rig
            .Animation(Idle, IdleSeconds, clip => clip.Breathe(IdleSeconds))
            .Animation(Move, stride, clip => clip.Stride(5))
            .Animation(Die, death, clip => clip.Fall(death));
    }

    private static Piece BossWing(Coat coat) => Cutout.Piece(art => art
        .Shape(Outlines.BatWing, new Shade(coat.Belly, coat.Hide.Top), 3.5f).Line(Outlines.BatWingRibs, 2, opacity: 0.35f));

    /// <summary>Rears up, then comes down with both fists.</summary>
    private static Rig WithAttack(RigBuilder rig) => rig.Animation(Attack, 1.2f, clip => clip
        .Move(Whole, (0, 0, 0), (0.5f, 0, 20), (0.62f, 0, -4), (0.9f, 0, 0))
        .Scale(Body, (0, 1, 1), (0.5f, 0.92f, 1.12f), (0.62f, 1.18f, 0.82f), (0.95f, 1, 1))
        .Turn(Right(Arm), (0, 0), (0.5f, 135), (0.62f, -25), (1.2f, 0))
        .Turn(Left(Arm), (0, 0), (0.5f, -135), (0.62f, 25), (1.2f, 0))
        .TurnBoth(Wing, 0, 20, 28, -20, -8, 0).Swap(Face, (0.2f, Shout), (0.9f, Face)).Signal(0.62f, Blow)).Build();
}
