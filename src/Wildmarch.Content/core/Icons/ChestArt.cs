/*
 * Draws choice chests and mimics, each in a square and a round form, as sprites of 160 by 160.
 * Each public method hands a painter to Chest, which prepares the rarity's fills, draws the glow
 * and shadow beneath, runs the painter and adds glints on top. Painters work from back to front:
 * the lid or jaws, then the base, with prizes placed before the base to sit inside the chest or
 * after it to lie in front. The shapes are symmetrical about Middle, so many are given as a left
 * half and mirrored.
 */
namespace Wildmarch.Content;

/// <summary>
/// The chests, painted in their rarity's colours. Those of cards are square and those of balls round; a choice chest shows
/// three prizes to pick from, and a mimic has one in its jaws.
/// </summary>
public static class ChestArt
{
    private const float Size = 160;
    private const float Middle = Size / 2;
    private const string Throat = "#5c1638";
    /// <summary>
    /// Both boxes begin at y 90, where Rim, spanning 88 to 101, covers their top edge. Moving one
    /// means moving the other.
    /// </summary>
    private const string SquareBox = "M20 90H140L134 148H26Z";
    private const string RoundBox = "M16 90H144Q144 148 100 148H60Q16 148 16 90Z";

    /// <summary>Draws a chest, given the fills of its planks and its fittings.</summary>
    private delegate void Painter(Svg svg, string paint, string trim);

    public static Sprite CardChoice(RarityType rarity) => Chest(rarity, (svg, paint, trim) =>
    {
        // The open lid and its darker inside.
        svg.Path("M24 92L16 44H144L136 92Z", trim).Path("M33 90L28 54H132L127 90Z", RarityArt.ShadesOf(rarity).Lip, 0);
        Card(svg, 50, 62, -22, Palette.Blue);
        Card(svg, 110, 62, 22, Palette.Red);
        // Comes last of the three, to overlap the tilted cards beside it. Those reach down to
        // about y 100, where the base hides their lower ends; this one ends at 80, above the rim.
        Card(svg, Middle, 48, 0, Palette.Gold);
        SquareBase(svg, paint, trim);
        Clasp(svg, rarity, trim);
    });

    public static Sprite BallChoice(RarityType rarity) => Chest(rarity, (svg, paint, trim) =>
    {
        svg.Path("M20 92C6 -10 154 -10 140 92Z", trim).Path("M30 90C20 4 140 4 130 90Z", RarityArt.ShadesOf(rarity).Lip, 0);
        // Drawn first, so the two lower balls overlap it. They reach y 96, and the rim hides their
        // undersides.
        Ball(svg, Middle, 50, Palette.Gold);
        Ball(svg, 50, 72, Palette.Blue);
        Ball(svg, 110, 72, Palette.Red);
        RoundBase(svg, paint, trim);
        Clasp(svg, rarity, trim);
    });

    public static Sprite CardMimic(RarityType rarity) => Chest(rarity, (svg, paint, trim) =>
    {
        // The jaws go first: the lid's band covers their upper edge and the base their lower one.
        Jaws(svg);
        svg.Path("M16 54L24 14H136L144 54Z", paint).Rect(12, 48, 136, 12, 5, trim, 5);
        svg.Mirrored(Middle, () => svg
            .Path("M40 23L72 33Q68 44 54 44Q40 42 40 23Z", "#fff6b0", 4)
            .Circle(58, 36, 4.5f, Palette.Ink, 0));
        SquareBase(svg, paint, trim);
        // Follows the base, so that the tongue hangs out over the rim, with the prize on top of
        // it.
        Tongue(svg);
        Card(svg, 84, 116, 14, Palette.Gold, 0.72f);
    });

    public static Sprite BallMimic(RarityType rarity) => Chest(rarity, (svg, paint, trim) =>
    {
        Jaws(svg);
        // The horns precede the lid, which covers their roots.
        svg.Mirrored(Middle, () => svg.Path("M30 38Q14 26 20 8Q30 22 48 22Z", Palette.Cream, 5))
            .Path("M18 54C22 -4 138 -4 142 54Z", paint)
            .Rect(12, 48, 136, 12, 5, trim, 5)
            .Ellipse(Middle, 32, 21, 17, Palette.White, 4)
            .Circle(Middle, 33, 10, Palette.Ink, 0)
            .Circle(76, 29, 3.5f, Palette.White, 0);
        RoundBase(svg, paint, trim);
        Tongue(svg);
        Ball(svg, 82, 116, Palette.Blue, 0.85f);
    });

    /// <summary>
    /// Names the sprite by the rarity's number, unlike RarityArt, which uses its name. All four
    /// kinds of chest share these names, so each kind needs an atlas of its own.
    /// </summary>
    private static Sprite Chest(RarityType rarity, Painter draw) => Svg.Sprite($"{(int)rarity}", Size, Size, svg =>
    {
        var shades = RarityArt.ShadesOf(rarity);
        if (rarity >= RarityType.epic)
            svg.Glow(Middle, Middle, Middle, shades.Top);
        svg.Shadow(Middle, 149, 74, 10);
        // The painter receives ready fills, so the planks and fittings of one chest share the same
        // two.
        draw(svg, svg.Gradient(shades), RarityArt.Trim(svg, rarity));
        if (rarity >= RarityType.legendary)
            svg.Glint(144, 126, 13, 2.5f).Glint(13, 116, 10, 2.5f);
    });

    private static void SquareBase(Svg svg, string paint, string trim)
    {
        // The corner fittings come after the plank lines, to cover their ends.
        svg.Path(SquareBox, paint)
            .Line("M26 116H134M28 132H132", Palette.Ink, 2.5f, 0.3f)
            .Mirrored(Middle, () => svg.Path("M20 90H40V130H50V148H26Z", trim, 4.5f).Circle(34, 139, 2.5f, Palette.Ink, 0));
        Rim(svg, trim);
    }

    private static void RoundBase(Svg svg, string paint, string trim)
    {
        // The feet come before the box, which leaves only their undersides in view, down to y 154.
        svg.Mirrored(Middle, () => svg.Ellipse(46, 145, 14, 9, trim, 5))
            .Path(RoundBox, paint)
            .Mirrored(Middle, () => svg.Path("M36 92Q36 128 52 147L66 148Q50 126 50 92Z", trim, 4.5f));
        Rim(svg, trim);
    }

    private static void Rim(Svg svg, string trim) =>
        svg.Rect(12, 88, 136, 13, 6, trim, 5).Line("M22 93H52", Palette.White, 3, 0.8f);

    /// <summary>
    /// Overlaps the rim, from y 86 to 126, so it must be drawn after the base.
    /// </summary>
    private static void Clasp(Svg svg, RarityType rarity, string trim) => svg
        .Path("M63 86H97V112L80 126L63 112Z", trim, 5)
        .Path("M80 92L90 104L80 116L70 104Z", svg.Gradient(RarityArt.ShadesOf(rarity)), 3.5f);

    /// <summary>
    /// The upper teeth end at x 80, the mirror's axis, so the two halves join into one row of six.
    /// The lower teeth stand on y 90, and the rim hides their roots.
    /// </summary>
    private static void Jaws(Svg svg) => svg
        .Path("M20 54H140Q132 72 138 92H22Q28 72 20 54Z", Throat)
        .Mirrored(Middle, () => svg
            .Path("M26 58L36 78L46 58L55 72L63 58L72 72L80 58Z", Palette.White, 3)
            .Path("M38 90L47 76L56 90Z", Palette.White, 3));

    private static void Tongue(Svg svg) =>
        svg.Path("M60 88Q80 72 100 88Q114 110 110 130Q104 148 82 146Q58 144 56 126Q62 106 60 88Z", svg.Lit("#ff6f9c"), 4.5f);

    /// <summary>
    /// Drawn about its own centre, so that it tilts and scales in place. The coloured face leaves a
    /// white border 7 wide.
    /// </summary>
    private static void Card(Svg svg, float x, float y, float degrees, Shades shades, float scale = 1) => svg.At(x, y, () => svg
        .Rect(-22, -32, 44, 64, 7, Palette.White, 5)
        .Rect(-15, -25, 30, 50, 3, svg.Gradient(shades), 0)
        .Glint(0, -2, 13), scale, degrees);

    private static void Ball(Svg svg, float x, float y, Shades shades, float scale = 1) => svg.At(x, y, () => svg
        .Circle(0, 0, 24, svg.Gradient(shades), 5)
        .Star(0, 1, 5, 12, 6, Palette.White, 0)
        .Highlight(-10, -13, 8, 4, -35, 0.6f), scale);
}
