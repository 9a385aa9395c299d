/*
 * Holds the faces as static pieces, made once and shared by the rigs. FighterRigs uses Friendly
 * and Blinking, EnemyRigs uses Scowling, Squinting and Roaring, and both use KnockedOut. Smile,
 * Blush and Glare draw the common parts and return the cutout for chaining. No coat comes in, so a
 * face looks the same on every colouring.
 */
namespace Wildmarch.Content;

/// <summary>The faces that all species share, drawn around the point between the eyes.</summary>
public static class Faces
{
    private const string Tongue = "#e8446a";

    /// <summary>
    /// The highlights stay outside Mirrored so that both eyes catch light from the same side: the
    /// pupils are at -13 and 13, the highlights two units left of them at -15 and 11.
    /// </summary>
    public static readonly Piece Friendly = Cutout.Piece(art => Smile(art)
        .Mirrored(side => Blush(side).Oval(14, 0, 9, 11, new Shade("#fff"), 3).FlatOval(13, 1, 6, 7.5f, Palette.Ink))
        .FlatOval(-15, -2, 2.6f, 2.6f, "#fff").FlatOval(11, -2, 2.6f, 2.6f, "#fff"));

    public static readonly Piece Blinking =
        Cutout.Piece(art => Smile(art).Mirrored(side => Blush(side).Line("M6 2Q14 -7 22 2", 3.5f)));

    public static readonly Piece KnockedOut =
        Cutout.Piece(art => art.Mirrored(side => side.Line("M8 -6L20 6M20 -6L8 6", 4))
            .Oval(0, 16, 5, 6, new Shade(Tongue), 2.5f));

    public static readonly Piece Scowling = Cutout.Piece(art => Glare(art)
        .Shape("M-14 21Q0 11 14 21Q0 18 -14 21Z", new Shade(Palette.Ink), 3)
        .Mirrored(side => side.Shape("M6 18L11 9L14 20Z", new Shade("#fff"), 2)));

    /// <summary>
    /// The fangs and the ends of the mouth match those of Scowling, so they hold still when the
    /// eyes close.
    /// </summary>
    public static readonly Piece Squinting = Cutout.Piece(art => art
        .Mirrored(side => side.Line("M5 -2L26 -11M8 4L23 3", 4).Shape("M6 18L11 9L14 20Z", new Shade("#fff"), 2))
        .Line("M-14 21Q0 14 14 21", 3.5f));

    public static readonly Piece Roaring = Cutout.Piece(art => Glare(art)
        .Shape("M-17 14Q0 8 17 14Q19 34 0 34Q-19 34 -17 14Z", new Shade("#5c1030"), mouth => mouth
            .FlatOval(0, 33, 10, 7, Tongue).Flat("M-16 10L-10 22L-5 10H5L10 22L16 10Z", "#fff"), 3));

    private static Cutout Smile(Cutout art) => art.Shape("M-6 12Q0 14 6 12Q5 20 0 20Q-5 20 -6 12Z", new Shade(Tongue), 2.5f);

    private static Cutout Blush(Cutout art) => art.FlatOval(24, 12, 5, 3.2f, "#ff5f7e", 0.6f);

    /// <summary>
    /// The brow comes last because it has to cover the upper edge of the eye.
    /// </summary>
    private static Cutout Glare(Cutout art) => art.Mirrored(side => side
        .Shape("M5 -2L25 -10C28 2 22 9 15 9C9 9 5 4 5 -2Z", new Shade("#fffbd0", "#ffd23f"), 3)
        .FlatOval(14, 1, 3.5f, 5.5f, Palette.Ink).Line("M3 -2L28 -12", 5.5f));
}
