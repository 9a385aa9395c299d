/*
 * Draws the three starter pack backgrounds and the glow behind a pack as vector sprites. Camp,
 * Lookout and Keep call Scene with their colours and a function for their own details; Scene
 * paints the sky, hills and path first, then runs that function and closes with the frame. Shapes
 * are painted in the order of the calls, so whatever stands in front has to come later.
 */
namespace Wildmarch.Content;

/// <summary>The starter packs' backgrounds. Each keeps its middle free for the pack itself.</summary>
public static class StarterArt
{
    public const float Width = 912;
    public const float Height = 440;

    private const string Wood = "#b9783c";
    /// <summary>
    /// Written out for 912 by 440 with an inset of 3 (909 and 437), so it has to be redrawn if
    /// Width or Height changes.
    /// </summary>
    private const string Frame = "M43 3H869Q909 3 909 43V397Q909 437 869 437H43Q3 437 3 397V43Q3 3 43 3Z";

    /// <summary>A tent in a meadow, in the morning.</summary>
    public static Sprite Camp(string name) => Scene(name, "#6fd0ff", "#e4fbff", "#5cc94a", s =>
    {
        Cloud(s, 170, 80);
        Cloud(s, 690, 60);
        // The smaller pine stands higher up and is drawn first, so the larger one at 340 overlaps
        // it and looks nearer.
        Pine(s, 740, 300, 1, "#2f9e4f");
        Pine(s, 840, 340, 1.25f, "#3cb45a");
        s.Shadow(130, 322, 120, 14)
            .Line("M130 160V112").Path("M130 112L176 126L130 142Z", s.Gradient(Palette.Red), 5)
            .Path("M20 320Q90 250 130 156Q170 250 240 320Z", s.Gradient(Palette.Gold))
            .Path("M92 320Q120 270 130 220Q140 270 168 320Z", Palette.Darken(Wood, 0.6f), 5);
    });

    /// <summary>A watchtower in a pine wood, at night.</summary>
    public static Sprite Lookout(string name) => Scene(name, "#2f3596", "#6fb4f0", "#2f9a9a", s =>
    {
        s.Glow(730, 90, 110, Palette.Cream, 0.6f).Circle(730, 90, 46, s.Lit("#fff0b8"), 5);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(50, 50), (260, 60), (320, 130), (590, 50), (850, 60)])
            s.Star(x, y, 4, 14, 5, Palette.White, 0, 0.85f);
        Pine(s, 745, 310, 0.9f, "#1f7f7a");
        Pine(s, 845, 350, 1.2f, "#27968a");
        const string legs = "M92 200L70 335M168 200L190 335M88 225L184 305M172 225L76 305";
        // The legs are drawn twice, 22 wide and then 11 wide in wood, which leaves an outline of
        // 5.5 on both sides. The platform comes later and hides their upper ends.
        s.Shadow(130, 338, 90, 12).Line(legs, width: 22).Line(legs, Wood, 11)
            .Rect(84, 112, 92, 60, 4, s.Gradient(Palette.Gold), 5).Rect(66, 160, 128, 48, 8, s.Lit(Wood))
            .Path("M52 120L130 56L208 120Z", s.Gradient(Palette.Red));
    });

    /// <summary>Two towers at sunset.</summary>
    public static Sprite Keep(string name) => Scene(name, "#a04fd0", "#ffb86b", "#d8664a", s => s.Mirrored(Width / 2, () =>
    {
        // Only the left tower is written out. Mirroring about 456 turns x into 912 - x, so the
        // tower from 60 to 170 appears again from 742 to 852.
        var stone = s.Lit("#b9aed6");
        s.Shadow(130, 338, 125, 14)
            .Path("M130 320V225H190V205H215V225H240V205H265V320Z", stone)
            .Rect(60, 160, 110, 175, 8, stone).Rect(46, 142, 138, 36, 8, stone)
            .Line("M115 62V24").Path("M115 24L160 36L115 50Z", s.Gradient(Palette.Gold), 5)
            .Path("M50 142L115 58L180 142Z", s.Gradient(Palette.Red))
            .Path("M98 250V218Q115 194 132 218V250Z", s.Gradient(Palette.Gold), 5)
            .Line("M74 285H100M126 305H154", Palette.Ink, 4, 0.35f);
    }));

    /// <summary>
    /// The tone is part of the name, so that glows of different tones do not share one.
    /// </summary>
    public static Sprite Glow(Tone tone) => Svg.Sprite($"starter_glow_{tone}", 400, 400, s => s
        .Glow(200, 200, 200, Palette.Lighten(Theme.ShadesOf(tone).Top, 0.5f))
        .Star(200, 200, 12, 196, 90, Palette.White, 0, 0.45f));

    private static Sprite Scene(string name, string sky, string horizon, string land, Action<Svg> draw) =>
        Svg.Sprite(name, Width, Height, s => s.Clipped(Frame, () =>
        {
            // The sky stops at 300, but the far hills reach down to 440 and cover its lower edge.
            // The path and the shadow are centred on 456, half the width, where the pack stands.
            s.Rect(0, 0, Width, 300, 0, s.Gradient(sky, horizon), 0)
                .Path("M0 230Q130 150 290 225T600 205T912 200V440H0Z", Palette.Mix(land, horizon, 0.5f), 0)
                .Path("M0 290Q220 245 456 280T912 270V440H0Z", s.Gradient(land, Palette.Darken(land, 0.3f)), 0)
                .Path("M426 279H486L640 440H272Z", Palette.Sand, 0, 0.75f)
                .Shadow(Width / 2, 372, 110, 18);
            // Runs inside the clip, so details cannot spill over the rounded corners. The outline
            // is drawn after it, outside the clip, and stays whole.
            draw(s);
        }).Path(Frame, "none"));

    /// <summary>
    /// Here y is the top of the flat bar, and the larger puff rises 28 units above it.
    /// </summary>
    private static void Cloud(Svg s, float x, float y) => s
        .Rect(x - 70, y, 150, 40, 20, Palette.White, 0)
        .Circle(x - 16, y + 4, 32, Palette.White, 0).Circle(x + 28, y + 10, 24, Palette.White, 0);

    /// <summary>
    /// The origin is the foot of the trunk, so y is the ground line. The tree is 160 units high
    /// before scaling, or 200 at a scale of 1.25.
    /// </summary>
    private static void Pine(Svg s, float x, float y, float scale, string color) => s.At(x, y, () => s
        .Shadow(0, 0, 50, 9).Rect(-10, -34, 20, 34, 4, s.Lit(Wood), 5)
        .Path("M-58 -28L0 -120L58 -28Z", s.Lit(color), 5).Path("M-44 -78L0 -160L44 -78Z", s.Lit(color), 5), scale);
}
