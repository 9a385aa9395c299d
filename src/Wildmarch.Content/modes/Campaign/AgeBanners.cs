/*
 * Draws the pictures of the five ages as vector sprites. Plates takes a ribbon for each of five
 * tones, while Scenes calls Scene with a map's colours and a method that draws its landmark. Both
 * lists go by position, so their order must stay in step with each other and with the map types.
 * The timeline rows of CampaignWindows take Scenes as their banners.
 */
using Gameplay;

namespace Wildmarch.Content;

/// <summary>The pictures that stand for the five ages, in the order of their map types.</summary>
public static class AgeBanners
{
    private const float Width = 880;
    private const float Height = 190;
    /// <summary>
    /// A rounded outline 3 units inside the 880 by 190 picture: 880 - 3 gives 877 and 190 - 3 gives
    /// 187. It spells out the size, as do the hills and the land in Scene, so they must change
    /// along with Width and Height.
    /// </summary>
    private const string Frame = "M33 3H847Q877 3 877 33V157Q877 187 847 187H33Q3 187 3 157V33Q3 3 33 3Z";

    /// <summary>The plate behind the age's name on the main menu.</summary>
    public static IReadOnlyList<Sprite> Plates { get; } =
        [.. new[] { Tone.Red, Tone.Green, Tone.Blue, Tone.Purple, Tone.Gold }.Select(Theme.Ribbon)];

    /// <summary>A landscape for a row of the timeline.</summary>
    public static IReadOnlyList<Sprite> Scenes { get; } =
    [
        Scene(MapType.fire, ("#5b2f86", "#ff9a66"), "#8a4078", ("#ff8a33", "#d9452f"), Volcano),
        Scene(MapType.grass, ("#3fa9ff", "#d5f5e6"), "#7fd0a0", ("#8fe86a", "#48b33c"), Tree),
        Scene(MapType.water, ("#2f9bff", "#c9f6ff"), "#7fe0ff", ("#33bff0", "#1c7fd6"), Sail),
        Scene(MapType.electric, ("#171248", "#8f66dc"), "#4a3c9a", ("#3b43a0", "#262c6c"), Bolt),
        Scene(MapType.ground, ("#3fb8d8", "#ffe2b0"), "#f0bd86", ("#f6c070", "#dd8f40"), Cactus),
    ];

    /// <summary>
    /// Paints from back to front: sky, hills, land, a small distant landmark, the same landmark at
    /// full size, and a pale sheen. The frame is stroked after the clipped group, so the clip does
    /// not cut into the line.
    /// </summary>
    private static Sprite Scene(
        MapType map, (string Top, string Low) sky, string hills, (string Far, string Near) land, Action<Svg> landmark) =>
        Svg.Sprite($"age_{map}", Width, Height, s => s
            .Clipped(Frame, () => s
                .Rect(0, 0, Width, Height, 0, s.Gradient(sky.Top, sky.Low, sky.Low), 0)
                .Path("M0 110Q90 50 190 100T400 90T620 96T880 80V190H0Z", hills, 0)
                .Path("M0 142Q200 112 440 134T880 124V190H0Z", s.Gradient(land.Far, land.Near), 0)
                .At(470, 146, () => landmark(s), scale: 0.55f)
                .At(540, 166, () => landmark(s))
                .Rect(18, 12, Width - 36, 22, 11, Palette.White, 0, 0.18f))
            .Line(Frame));

    /// <summary>
    /// Like the other landmarks, it stands on y = 0 and grows towards negative y, so At places its
    /// foot. The rim at -96 lands at 166 - 96 = 70 in the large copy and near 93 in the small one.
    /// </summary>
    private static void Volcano(Svg s) => s
        .Glow(0, -104, 44, "#ffd34d")
        .Path("M-62 0L-20 -96H20L62 0Z", s.Lit("#5a3560"))
        .Path("M-20 -96H20L30 -72L12 -78L2 -54L-10 -78L-30 -72Z", s.Gradient("#ffe94d", "#ff6a1f"), 4);

    /// <summary>
    /// The trunk reaches up to -50 and the crown, drawn after it, starts at -44, so the overlap of
    /// 6 hides the joint.
    /// </summary>
    private static void Tree(Svg s) => s
        .Rect(-9, -50, 18, 50, 4, s.Lit("#a5693c"))
        .Path("M-34 -44A26 26 0 0 1 -36 -94A37 37 0 0 1 36 -94A26 26 0 0 1 34 -44Z", s.Gradient("#8fe86a", "#2f9e4a"))
        .Highlight(-12, -104, 16, 8);

    private static void Sail(Svg s) => s
        .Path("M2 -126Q52 -80 48 -36H2Z", s.Gradient(Palette.White, "#cfe4ff"))
        .Path("M-8 -104Q-40 -70 -44 -36H-8Z", s.Gradient(Palette.Red))
        .Path("M-56 -26H58L38 0H-38Z", s.Lit("#b9773f"));

    private static void Bolt(Svg s) => s
        .Glow(0, -70, 70, "#9ff6ff", 0.6f)
        .Path("M-6 -134H34L10 -84H40L-22 0L-6 -62H-36Z", s.Gradient(Palette.Gold));

    /// <summary>
    /// Trunk and arms form a single closed path, so one outline runs round the whole plant. The
    /// second string carries on from the point where the first one ends.
    /// </summary>
    private static void Cactus(Svg s) => s
        .Path(
            "M-13 0V-40Q-46 -40 -46 -76Q-36 -92 -26 -76Q-26 -60 -13 -60V-112Q0 -132 13 -112V-74"
            + "Q26 -74 26 -92Q36 -108 46 -92Q46 -54 13 -54V0Z",
            s.Gradient("#8fdc6a", "#3c9a4a"))
        .Line("M-3 -106V-14", Palette.White, 4, 0.4f);
}
