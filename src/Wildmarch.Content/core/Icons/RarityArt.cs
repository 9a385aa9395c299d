/*
 * Draws the tiles, card faces and round buttons that show a rarity, and supplies the colours and
 * glints that the ball and chest art also use. ShadesOf is the source of a rarity's colours, while
 * Trim picks the fill of its fittings. Tiles and cards both start from Slab, a raised plate with a
 * darker lip below, and then add their own face. Ornaments depend on comparing rarities, so the
 * order of RarityType's values matters.
 */
namespace Wildmarch.Content;

/// <summary>The frames that show a rarity behind a reward, a ball or a card.</summary>
public static class RarityArt
{
    private const float Margin = 3;
    /// <summary>
    /// The height of the darker strip that shows below a slab's face.
    /// </summary>
    private const float Lip = 9;

    /// <summary>
    /// The last case also takes none and any value without a case of its own, so a new rarity
    /// appears in pale grey-blue instead of failing.
    /// </summary>
    public static Shades ShadesOf(RarityType rarity) => rarity switch
    {
        RarityType.common => new("#cfc8c0", "#9c948c", "#736a6a"),
        RarityType.uncommon => Palette.Green,
        RarityType.rare => Palette.Blue,
        RarityType.epic => new("#c98bff", "#9440ec", "#6826b8"),
        RarityType.legendary => Palette.Gold,
        RarityType.mythic => new("#ff8a66", "#ee3540", "#ad1f3c"),
        RarityType.exotic => new("#5cf7ee", "#f07df0", "#a544c8"),
        _ => new("#e3ebf2", "#b3c1d4", "#8792b0"),
    };

    /// <summary>The square behind a reward's icon.</summary>
    public static Sprite Holder(RarityType rarity) => Tile(rarity, size: 160, corner: 28, border: 44);

    /// <summary>The larger frame behind a ball, a chest or a card's details.</summary>
    public static Sprite Panel(RarityType rarity) => Tile(rarity, size: 240, corner: 32, border: 52);

    /// <summary>The face of a card: a sunburst for its picture above a darker foot for its level.</summary>
    public static Sprite Card(RarityType rarity) => Svg.Sprite(rarity.ToString(), 240, 320, svg =>
    {
        // A rounded rectangle from 18 to 222 across and 18 to 294 down. It serves as clip,
        // background and outline, which must match.
        const string window = "M36 18H204Q222 18 222 36V276Q222 294 204 294H36Q18 294 18 276V36Q18 18 36 18Z";
        var shades = ShadesOf(rarity);
        Slab(svg, 240, 320, 30, shades);
        // Clipping is needed because the star's radius of 330 and the foot's full width both run
        // past the window.
        svg.Clipped(window, () => svg
            .Path(window, svg.Gradient(shades), 0)
            .Star(120, 136, 12, 330, 46, Palette.White, 0, 0.16f)
            .Glow(120, 136, 110, Palette.White, 0.55f)
            .Path("M0 236Q120 262 240 236V320H0Z", shades.Lip, 0, 0.8f));
        // Drawn outside the clip, which would cut off the outer half of the stroke.
        svg.Path(window, "none", 4);
        if (rarity >= RarityType.epic)
            svg.Mirrored(120, () => svg.Path("M10 58V34Q10 10 34 10H58Q54 28 36 36Q28 54 10 58Z", Trim(svg, rarity), 4));
        if (rarity >= RarityType.legendary)
            svg.Path("M120 3L136 18L120 35L104 18Z", svg.Gradient(Palette.White, shades.Top, shades.Bottom), 4);
    });

    /// <summary>The round button that a ball sits on.</summary>
    public static Sprite BallButton(RarityType rarity) => Svg.Sprite(rarity.ToString(), 160, 160, svg =>
    {
        var shades = ShadesOf(rarity);
        // The face sits higher than the base and is smaller, which leaves a lip of 13 at the
        // bottom (143 to 156) but only 3 at the top. The dish in the middle runs from the dark
        // shade downwards, so it looks sunken.
        svg.Circle(80, 80, 76, shades.Lip)
            .Ellipse(80, 75, 71, 68, svg.Gradient(shades), 0)
            .Circle(80, 77, 56, svg.Gradient(shades.Lip, shades.Bottom), 4)
            .Line("M19 58A65 65 0 0 1 56 18", Palette.White, 5, 0.7f);
    });

    /// <summary>The fill of fittings: iron at first, then silver, gold and pearl.</summary>
    public static string Trim(Svg svg, RarityType rarity) => rarity switch
    {
        <= RarityType.uncommon => svg.Gradient(Palette.Grey),
        <= RarityType.epic => svg.Gradient(Palette.White, "#a9c4e8"),
        <= RarityType.mythic => svg.Gradient("#fff3a0", "#ffb62b"),
        _ => svg.Gradient(Palette.White, "#ffd0f6"),
    };

    /// <summary>A four-pointed glint.</summary>
    public static Svg Glint(this Svg svg, float x, float y, float radius, float outline = 0) =>
        svg.Star(x, y, 4, radius, radius * 0.36f, Palette.White, outline);

    // Ornaments stay inside the corners, which slicing does not stretch.
    private static Sprite Tile(RarityType rarity, float size, float corner, float border) =>
        Svg.Sprite(rarity.ToString(), size, size, svg =>
        {
            const float inset = 12;
            var shades = ShadesOf(rarity);
            Slab(svg, size, size, corner, shades);
            // Keeps an even border within the slab's face. At size 160 the panel runs from 12 to
            // 141 and the face from 3 to 148, so 9 shows above and 7 below. The panel lies 9
            // further in than the slab, hence a corner smaller by 9, which keeps the curves
            // parallel.
            svg.Rect(inset, inset, size - 2 * inset, size - 2 * inset - Lip + 2, corner - 9, svg.Gradient(shades), 0)
                .Glow(size / 2, size / 2 - 4, size / 2 - inset, Palette.White, 0.4f)
                .Line("M20 38Q20 20 38 20", Palette.White, 5, 0.7f);
            // At size 160 the first glint spans 119 to 143 across and 17 to 41 down, inside the
            // corner of 44 that is not stretched. Check this again when changing a size or border.
            if (rarity >= RarityType.legendary)
                svg.Glint(size - 29, 29, 12).Glint(27, size - 33, 8);
        }, new Edges(border));

    private static void Slab(Svg svg, float width, float height, float corner, Shades shades)
    {
        // Three stops, from a lightened top to the bottom shade.
        var face = svg.Gradient(Palette.Lighten(shades.Top, 0.55f), shades.Top, shades.Bottom);
        var (across, down) = (width - 2 * Margin, height - 2 * Margin);
        // The lip's colour fills the whole plate, the face covers all but the lowest 9, and the
        // outline goes round both. At size 160 the plate spans 3 to 157 and the face ends at 148.
        svg.Rect(Margin, Margin, across, down, corner, shades.Lip, 0)
            .Rect(Margin, Margin, across, down - Lip, corner, face, 0)
            .Rect(Margin, Margin, across, down, corner, "none");
    }
}
