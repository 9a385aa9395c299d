/*
 * Builds two bag rigs, one for cards and one for balls, which share bones, slots and clips and
 * differ in cloth and emblem. Build lays out the skeleton and its pictures, and three methods fill
 * the clips: Fidget for the waiting bag, Opening for the burst, and Shining, which carries on from
 * Opening's last pose. The clips address bones, slots and pictures by name, so a name changed in
 * Build has to change in them too.
 */
using static Wildmarch.Engine.Skeletons.RigBuilder;

namespace Wildmarch.Content;

/// <summary>The drawstring bag of a summon: it fidgets, swells, bursts its cord and pours out light.</summary>
public static class BagRig
{
    public const string Idle = "Idle";
    public const string Open = "Open";
    public const string Opened = "Opened";
    public const string Burst = "burst";

    /// <summary>
    /// The neck's swap, the flying cord, the rays, the stars and the signal start at this time.
    /// Other keys are plain numbers, so it has to stay below 1.4, the next key of the rays, for the
    /// keys to keep their order.
    /// </summary>
    private const float BurstTime = 1.1f;
    private const float OpenTime = 1.9f;
    /// <summary>
    /// Matches the top edge of Sack, which lies at -330 because y runs down in the paths and up in
    /// the rig. Changing one without the other parts the neck from the sack.
    /// </summary>
    private const float NeckHeight = 330;
    private const int StarCount = 10;
    private const string Light = "#fff3a0";
    private const string Sack =
        "M-78 -330C-150 -290 -226 -200 -226 -104C-226 -24 -150 0 0 0S226 -24 226 -104C226 -200 150 -290 78 -330Z";
    private const string Star = "M0 -34Q6 -6 34 0Q6 6 0 34Q-6 6 -34 0Q-6 -6 0 -34Z";
    private const string Ruffle =
        "M-74 6Q-96 -50 -140 -84Q-112 -128 -68 -104Q-44 -146 0 -116Q44 -146 68 -104Q112 -128 140 -84Q96 -50 74 6Z";

    public static readonly Rig Cards = Build(Shade.Purple, art => art
        .At(-30, 4, card => Card(card, Shade.Blue), angle: -16).At(28, 0, card => Card(card, Shade.Gold), angle: 14));

    public static readonly Rig Balls = Build(Shade.Blue, art => art
        .Oval(0, 0, 76, 76, Shade.Gold, 7).Oval(0, 0, 60, 60, Shade.Ruby, 5).Gloss(-24, -32, 18)
        .At(0, 0, star => star.Shape(Star, Shade.Bone), 1.25f));

    private static Rig Build(Shade cloth, Action<Cutout> emblem)
    {
        // The neck hangs from the bag and the cord from the neck, so both follow the bag's turns
        // and stretches, while halo, rays, flash and stars hang from the root and take no part in
        // its shaking.
        var rig = new RigBuilder(new Rect(-300, -30, 600, 560))
            .Bone("bag", Root).Bone("neck", "bag", 0, NeckHeight).Bone("cord", "neck")
            .Bone("halo", Root, 0, 220).Bone("rays", Root, 0, NeckHeight).Bone("flash", Root, 0, NeckHeight)
            .Slot("halo", "halo", Cutout.Piece(art => art.Glow(0, 0, 200, Light)))
            .Slot("rays", "rays", hidden: true).Picture("shine", Rays())
            .Slot("shadow", Root, Cutout.Piece(art => art.Shadow(0, 250, 44)))
            .Slot("sack", "bag", Body(cloth, emblem))
            .Slot("neck", "neck", Tied(cloth)).Picture("mouth", Mouth(cloth))
            .Slot("cord", "cord", Cord())
            .Slot("flash", "flash", hidden: true).Picture("light", Cutout.Piece(art => art.Glow(0, 0, 200, Palette.White)))
            .Picture("star", Cutout.Piece(art => art.Shape(Star, Shade.Gold)));
        // Each star has its own bone and hidden slot, but they all show the one star picture
        // declared above.
        for (var i = 0; i < StarCount; i++)
            rig.Bone(StarName(i), Root, 0, NeckHeight + 50).Slot(StarName(i), StarName(i), hidden: true);
        return rig.Animation(Idle, 1, Fidget).Animation(Open, OpenTime, Opening).Animation(Opened, 12, Shining).Build();
    }

    /// <summary>
    /// Each track ends on the value it starts with, so the clip can repeat without a jump.
    /// </summary>
    private static void Fidget(ClipBuilder clip) => clip
        .Stretch("bag", 1, 0.92f, 1.08f, 0.96f, 1).Lift("bag", 0, 0, 36, 0, 0).Turn("neck", 0, 5, -5, 3, 0)
        .Scale("halo", 1.5f, 1.8f, 1.5f);

    private static void Opening(ClipBuilder clip)
    {
        // The shaking grows from 5 to 12 degrees, then the bag squashes at 1, and the burst at 1.1
        // falls while it springs up. The flash, growing from 1 to 1.25, covers the swap of the
        // tied neck for the open mouth.
        clip
            .Turn(
                "bag", (0, 0), (0.14f, 5), (0.28f, -6), (0.4f, 8), (0.5f, -9), (0.59f, 11), (0.67f, -12), (0.75f, 12), (0.85f, 0))
            .Scale("bag", (0, 1, 1), (0.8f, 1.2f, 1.18f), (1, 1.36f, 0.74f), (1.15f, 0.84f, 1.3f), (1.4f, 1.08f, 0.92f),
                (1.65f, 1, 1))
            .Scale("halo", (0, 1.5f, 1.5f), (BurstTime, 3.2f, 3.2f), (OpenTime, 2, 2))
            .Swap("neck", (0, "neck"), (BurstTime, "mouth"))
            .Move("cord", (BurstTime, 0, 0), (1.45f, 330, 260), (OpenTime, 520, -80))
            .Turn("cord", (BurstTime, 0), (OpenTime, -400))
            .Fade("cord", (1.5f, 1), (OpenTime, 0))
            .Swap("rays", (0, null), (BurstTime, "shine"))
            .Scale("rays", (BurstTime, 0, 0), (1.4f, 1.9f, 1.9f), (OpenTime, 1.6f, 1.6f))
            .Turn("rays", (BurstTime, -40), (OpenTime, 0))
            .Swap("flash", (0, null), (1, "light")).Scale("flash", (1, 0, 0), (1.25f, 7, 7)).Fade("flash", (1.15f, 1), (1.6f, 0))
            .Signal(BurstTime, Burst);
        for (var i = 0; i < StarCount; i++)
        {
            // The half step keeps the fan even on both sides: star 0 leaves at 9 degrees and star
            // 9 at 171.
            var (sin, cos) = MathF.SinCos(MathF.PI * (i + 0.5f) / StarCount);
            // Reach cycles through 420, 530 and 640. Star 0 is about 332 across and 66 up at 1.5,
            // then ends at 415 and -54, having dropped by 120.
            var reach = 420 + i % 3 * 110;
            clip.Swap(StarName(i), (0, null), (BurstTime, "star")).Spin(StarName(i), cos * 500)
                .Move(StarName(i), (BurstTime, 0, 0), (1.5f, cos * reach * 0.8f, sin * reach),
                    (OpenTime, cos * reach, sin * reach - 120))
                .Scale(StarName(i), (BurstTime, 0.6f, 0.6f), (1.45f, 1.6f, 1.6f), (OpenTime, 0, 0));
        }
    }

    /// <summary>
    /// Starts on the values Opening ends with, halo at 2, rays at 1.6 and the mouth open, so the
    /// change of clip doesn't show. One full turn brings the rays back to where they began.
    /// </summary>
    private static void Shining(ClipBuilder clip) => clip
        .Swap("neck", "mouth").Hide("cord").Swap("rays", "shine").Scale("rays", (0, 1.6f, 1.6f)).Spin("rays", 360)
        .Scale("halo", (0, 2, 2)).Stretch("bag", 1, 1.03f, 1, 1.03f, 1, 1.03f, 1, 1.03f, 1, 1.03f, 1);

    private static string StarName(int index) => $"star {index}";

    private static Piece Body(Shade cloth, Action<Cutout> emblem) => Cutout.Piece(art => art
        .Shape(Sack, cloth, marks => marks
            .Flat("M-240 -90Q0 10 240 -90V10H-240Z", Palette.Ink, 0.22f)
            .Line("M-220 -70Q0 22 220 -70", 9, Palette.Gold.Top)
            .Mirrored(side => side.Line("M40 -322Q56 -290 84 -266", 7, opacity: 0.35f))
            .Gloss(-128, -214, 44), outline: 9)
        .At(0, -160, emblem));

    private static Piece Tied(Shade cloth) => Cutout.Piece(art => art.Shape(Ruffle, cloth, marks => marks
        .Mirrored(side => side.Line("M34 -6Q44 -60 68 -104", 6, opacity: 0.35f))
        .Line("M0 -10V-116", 6, opacity: 0.35f), outline: 9));

    private static Piece Mouth(Shade cloth) => Cutout.Piece(art => art
        .Shape("M-88 8Q-112 -24 -156 -52H156Q112 -24 88 8Q0 34 -88 8Z", cloth.Lower, 9)
        .Oval(0, -56, 160, 48, cloth, 9).Oval(0, -58, 126, 28, new Shade(Palette.White, Palette.Gold.Top), 6)
        .Glow(0, -80, 150, Light));

    private static Piece Rays()
    {
        const int count = 14;
        const float radius = 256;
        static string Rim(float step) =>
            $"{radius * (1 + MathF.Cos(step * MathF.Tau / count))} {radius * (1 + MathF.Sin(step * MathF.Tau / count))}";

        // Each wedge fills half of a step of 360 / 14, about 25.7 degrees, and leaves the other
        // half open. The first goes from the centre to (512, 256) and on to about (506, 313).
        var wedges = string.Concat(Enumerable.Range(0, count).Select(i => $"M{radius} {radius}L{Rim(i)}L{Rim(i + 0.5f)}Z"));
        var sprite = Svg.Sprite("rays", 2 * radius, 2 * radius, s =>
            s.Clipped(wedges, () => s.Glow(radius, radius, radius, Palette.Gold.Top, 1)));
        return new Piece(sprite, new Vector2(1300), new Vector2(0.5f));
    }

    private static Piece Cord() => Cutout.Piece(art => art
        .Box(-96, -18, 192, 36, 18, Shade.Gold, 7)
        .Mirrored(side => side.Line("M8 4Q52 20 62 62", 20).Line("M8 4Q52 20 62 62", 9, Palette.Gold.Top)
            .Oval(63, 68, 15, 18, Shade.Ruby, 6))
        .Oval(0, 0, 27, 27, Shade.Amber, 7).Gloss(-8, -10, 10));

    private static void Card(Cutout art, Shade face) => art.Box(-46, -64, 92, 128, 14, face, 7).Shape(Star, Shade.Bone);
}
