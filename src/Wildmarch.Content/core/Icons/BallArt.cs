/*
 * Builds one square sprite per ball as vector drawing, from a table of colours and emblem paths.
 * All walks the table, and an entry's position gives both the sprite's name and the rarity of its
 * setting. Each picture is stacked from back to front: glow, setting, orb, then jewels, since
 * later shapes cover earlier ones. The drawing methods work about the origin, and All moves and
 * scales their result to the middle of the sprite. Spokes and Turned write the path text of round,
 * repeating shapes for the table and for one of the settings.
 */
namespace Wildmarch.Content;

/// <summary>The balls: glowing orbs, each with its own emblem, in a setting that grows richer with rarity.</summary>
public static class BallArt
{
    private const float Size = 240;
    /// <summary>
    /// The number of neighbouring entries in s_orbs that share a rarity. The 21 entries fill seven
    /// rarities, so a change here or in the table's length moves balls between settings.
    /// </summary>
    private const int BallsPerRarity = 3;

    /// <summary>The radius that the orb and its emblem are drawn at, about the origin, before they are scaled to fit.</summary>
    private const float Radius = 80;

    // In order of id. Emblem is a white shape and Lines are ink strokes on top of it.
    private static readonly (string Light, string Deep, string Emblem, string Lines)[] s_orbs =
    [
        ("#ecc9a0", "#95603c", "M-42 14L-28-24L6-38L36-18L44 18L20 36H-22Z", "M-28-24L-6-2L36-18M-6-2L-12 34"), // pebble
        ("#c6f77a", "#35a03a", "M-34 34C-54-16-12-44 38-40C46 10 16 52-34 34Z", "M-42 42L16-18M-12 12V-12M-12 12H12"), // leaf
        ("#a8ecff", "#2a80ee", "M0-50C14-24 34-6 34 14A34 32 0 0 1-34 14C-34-6-14-24 0-50Z", "M18 14Q17 27 5 31"), // dew
        ("#ffd060", "#f0482a", "M2-52Q6-28 20-12L28-26C50 10 34 46 0 46S-48 12-28-16L-18-4Q-22-32 2-52Z",
            "M0 8Q-22 34 0 36Q22 34 0 8"), // ember
        ("#d0fff0", "#2fb8a0", "M-46-30Q0-52 46-30Q44-12 30-4Q30 12 16 20Q14 38-10 48Q-2 32-16 20Q-32 10-30-4Q-46-12-46-30Z",
            "M-26-24Q0-14 26-24M-30-4Q-8 6 12 0M-16 20H2"), // gust
        ("#fff68a", "#f59e14", "M6-52L-34 8H-6L-14 52L36-12H8L22-52Z", ""), // spark
        ("#dcfaff", "#3f9ff0", Spokes(6, "L -7,-14 -7,-25 -19,-36 -12,-43 -6,-37 0,-54 6,-37 12,-43 19,-36 7,-25 7,-14"),
            ""), // frost
        ("#ffd0e6", "#f0509a", Spokes(5, "L -10,-14 C -38,-38 -12,-56 0,-44 C 12,-56 38,-38 10,-14"),
            "M0-10A10 10 0 1 0 0.1-10"), // blossom
        ("#6ff0f0", "#1c5fd0", "M-48 28C-36 16-40-42 10-42Q40-40 44-14Q26-26 14-12Q6 14 48 22Q30 46 0 44Q-30 44-48 28Z",
            "M-20 22Q-20-14 0-26M-2 28Q10 34 22 32"), // tide
        ("#b0a0ff", "#3c2ca0", "M4-46A46 46 0 1 0 44 18A36 36 0 0 1 4-46ZM28-34L33-21L46-16L33-11L28 2L23-11L10-16L23-21Z",
            ""), // moon
        ("#d8ff4a", "#3f8a14", "M0-44C52-44 52 12 24 22V42H-24V22C-52 12-52-44 0-44Z",
            "M-26-12L-10-4L-20 4ZM26-12L10-4L20 4ZM-8 28V42M8 28V42"), // venom
        ("#ffb0f5", "#a02fd8", "M0-52L20-30L16 2L32-18L48-12L44 10L18 42H-18L-44 10L-48-12L-32-18L-16 2L-20-30Z",
            "M-16 2L-8 42M16 2L8 42M0-34V16"), // crystal
        ("#fff08a", "#ff7a1a", Spokes(10, "L -10,-33 0,-54 10,-33"), "M0-22A22 22 0 1 0 0.1-22"), // sun
        ("#9fc0ff", "#3a3f9c",
            "M-30 12C-58 10-54-24-30-22C-26-50 16-52 22-26C54-34 60 12 30 12H14L8 24H22L-12 54L-4 34H-18L-10 12Z",
            "M-10 12H14M22-26Q14-22 12-14"), // tempest
        ("#ffb870", "#a83c20", "M0-2C20-2 40 30 26 40Q14 44 0 38Q-14 44-26 40C-40 30-20-2 0-2Z" +
            "M-16-46C2-40 0-12-15-12S-32-34-16-46ZM16-46C-2-40 0-12 15-12S32-34 16-46Z" +
            "M-44-20C-24-18-22 6-36 8S-52-6-44-20ZM44-20C24-18 22 6 36 8S52-6 44-20Z", ""), // beast
        ("#ff9a50", "#a01840", "M-34-6L0-44L2-26L44-44L26-2L44 0L6 34A28 28 0 0 1-34-6Z",
            "M-14 0A14 14 0 1 0-13.9 0M10-10L20-20"), // meteor
        ("#a0f560", "#0f7058", "M-54 0Q0-60 54 0Q0 60-54 0Z",
            "M0-26Q-16 0 0 26Q16 0 0-26V26M-26-10Q-30 0-26 10M26-10Q30 0 26 10"), // dragon
        ("#b8a8e8", "#30205c", "M-32-8C-36-58 36-58 32-8L48-6Q44 12 28 14Q24 34 38 44Q-14 54-28 14Q-44 12-48-6Z",
            "M-20-16L-10-8L-16-4ZM20-16L10-8L16-4ZM0 8Q-9 22 0 22T0 8"), // phantom
        ("#ff8af0", "#2c2c9c", Spokes(7, "L -16,-20 C -14,-44 8,-58 32,-44 C 14,-44 6,-36 6,-25"),
            "M0-10A10 10 0 1 0 0.1-10"), // galaxy
        ("#80ffe8", "#7a48e8", "M0-12C26-48 56-26 56 0S26 48 0 12C-26 48-56 26-56 0S-26-48 0-12Z",
            "M14 0Q38-22 38 0T14 0M-14 0Q-38-22-38 0T-14 0"), // eternity
        ("#fff6a0", "#f040b0", Spokes(4, "L -10,-22 0,-58 10,-22 32,-32 22,-10"), "M0-13L13 0L0 13L-13 0Z"), // nova
    ];

    /// <summary>Every ball's picture, named by its id.</summary>
    public static IEnumerable<Sprite> All() => s_orbs.Select((_, index) => Svg.Sprite($"{index + 1}", Size, Size, svg =>
    {
        // Whole-number division groups the entries: indexes 6, 7 and 8 all give 2. The cast relies
        // on the numeric values of RarityType, so renumbering that enum changes the settings.
        var rarity = (RarityType)(index / BallsPerRarity);
        svg.Glow(Size / 2, Size / 2, Size / 2, s_orbs[index].Light).At(Size / 2, Size / 2, () =>
        {
            DrawSetting(svg, rarity);
            DrawOrb(svg, index);
            // Richer settings reach further out and so are drawn smaller. An exotic star's tip at
            // 121 lands at 121 * 0.96 = 116, inside the half size of 120, while a common orb, with
            // nothing around it, grows from 80 to 91.
            DrawJewels(svg, rarity);
        }, scale: rarity switch { RarityType.common => 1.14f, <= RarityType.rare => 1.05f, _ => 0.96f });
    }));

    private static void DrawOrb(Svg svg, int index)
    {
        var (light, deep, emblem, lines) = s_orbs[index];
        // The glow stops 8 short of the edge to keep off the outline. The arc has a radius of 70
        // about the orb's centre and runs from lower left through the bottom to the right, as
        // light along the rim. The emblem comes after the highlight so that it is not washed out,
        // and the ink lines come last because they lie on the emblem.
        svg.Circle(0, 0, Radius, svg.Gradient(Palette.Mix(light, deep, 0.2f), deep), 7)
            .Glow(0, 0, Radius - 8, light)
            .Line("M-42 56A70 70 0 0 0 62 32", light, 6, 0.7f)
            .Highlight(-38, -50, 25, 11, -38, 0.7f)
            .Path(emblem, svg.Gradient(Palette.White, Palette.White, Palette.Lighten(light, 0.35f)), 5.5f)
            .Line(lines, width: 4.5f);
    }

    private static void DrawSetting(Svg svg, RarityType rarity)
    {
        // Common, uncommon and rare have no case below, so they get no shape behind the ring.
        var (trim, paint) = (RarityArt.Trim(svg, rarity), svg.Gradient(RarityArt.ShadesOf(rarity)));
        switch (rarity)
        {
            case RarityType.epic:
                // Turns the star by 45 degrees, half the 90 between its points, which puts them
                // midway between where Star places them.
                svg.Group("rotate(45)", () => svg.Star(0, 0, 4, 128, 72, paint));
                break;
            case RarityType.legendary:
                svg.Star(0, 0, 12, 120, 90, paint);
                break;
            case RarityType.mythic:
                // Each flame starts and ends 22.5 degrees to either side of its axis, so eight of
                // them, 45 degrees apart, meet end to end. Those ends lie about 89 from the
                // centre, under the ring of radius 93.
                svg.Path(Spokes(8, "L -34,-82 Q -24,-116 14,-120 Q 2,-102 34,-82"), svg.Gradient("#ffb347", "#ee3540"));
                break;
            case RarityType.exotic:
                // The trim star is turned by half of the 45 degrees between points, so its tips
                // show in the gaps of the painted star in front.
                svg.Group("rotate(22.5)", () => svg.Star(0, 0, 8, 116, 84, trim)).Star(0, 0, 8, 121, 80, paint);
                break;
        }

        // Drawn over the shapes above, to hide their inner corners, and under the orb, which
        // leaves a band 13 wide in view.
        if (rarity >= RarityType.uncommon)
            svg.Circle(0, 0, Radius + 13, trim);
    }

    private static void DrawJewels(Svg svg, RarityType rarity)
    {
        if (rarity < RarityType.rare)
            return;
        // Legendary borrows mythic's shades, as its own gold would hardly stand out from its gold
        // ring.
        var jewel = svg.Gradient(RarityArt.ShadesOf(rarity == RarityType.legendary ? RarityType.mythic : rarity));
        // Four jewels, a quarter turn apart. Each spans 73 to 103 from the centre and so straddles
        // the orb's edge and the ring, which is why they are drawn after both.
        for (var degrees = 0; degrees < 360; degrees += 90)
            svg.Group($"rotate({degrees})", () => svg.Path("M0-103L12-88L0-73L-12-88Z", jewel, 4.5f));
        if (rarity >= RarityType.legendary)
            svg.Glint(62, -60, 20, 3).Glint(-66, 58, 14, 3);
    }

    /// <summary>Repeats a spoke (commands and "x,y" points between spaces, starting with L) around the origin.</summary>
    private static string Spokes(int count, string spoke)
    {
        // Only words of the form "x,y" are turned; command letters pass through as they are.
        // Points must be whole numbers, or int.Parse throws, and commands must be absolute, since
        // each point is turned about the origin by itself.
        var words =
            from turn in Enumerable.Range(0, count)
            from word in spoke.Split(' ')
            select word.Split(',') is [var x, var y] ? Turned(int.Parse(x), int.Parse(y), float.Tau * turn / count) : word;
        // Drops the very first L and puts M in its place, to start the outline. The L of each
        // later spoke stays and joins it to the one before by a straight line.
        return $"M{string.Join(' ', words.Skip(1))}Z";
    }

    private static string Turned(int x, int y, float radians)
    {
        // A positive angle turns clockwise on screen because y points down: with four spokes, the
        // second takes (0,-58) to (58,0).
        var point = Vector2.Transform(new Vector2(x, y), Matrix3x2.CreateRotation(radians));
        // Invariant formatting keeps the decimal point a point. A culture with decimal commas
        // would break the "x,y" pairs.
        return FormattableString.Invariant($"{point.X:0.#},{point.Y:0.#}");
    }
}
