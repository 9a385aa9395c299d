/*
 * Pairs a top and a bottom colour, which Fill turns into a fill for one drawing. Cutout calls Fill
 * as each stroke is painted, when the Svg that must hold the gradient is known.
 */
namespace Wildmarch.Content;

/// <summary>The top-lit colouring of a cut-out's shape, and the materials that recur.</summary>
public readonly record struct Shade(string Top, string Bottom)
{
    public Shade(string color) : this(color, color)
    {
    }

    /// <summary>
    /// Leaves out the lip colour, since a fill runs between two colours only.
    /// </summary>
    private Shade(Shades shades) : this(shades.Top, shades.Bottom)
    {
    }

    public static Shade Gold => new(Palette.Gold);
    public static Shade Blue => new(Palette.Blue);
    public static Shade Ruby => new(Palette.Red);
    public static Shade Purple => new(Palette.Purple);
    public static Shade Amber => new("#ffc14d", "#e07a14");
    public static Shade Bone => new("#ffffff", Palette.Sand);
    public static Shade Coal => new("#6a5a94", "#3d2f66");
    public static Shade Ice => new("#e6fdff", "#4cb8ff");
    public static Shade Leaf => new("#8cf06a", "#2c9a3a");
    public static Shade Skin => new("#ffd2c4", "#f58f94");
    public static Shade Steel => new("#e6e3f0", "#8b84a8");
    public static Shade Wood => new("#b8743c", "#7a4524");

    /// <summary>The same material in shadow.</summary>
    public Shade Lower => new(Bottom, Palette.Darken(Bottom, 0.2f));

    /// <summary>
    /// Equal colours need no gradient and are returned as they are. Otherwise the result refers to
    /// a definition inside this svg, so it must not be used in another.
    /// </summary>
    public string Fill(Svg svg) => Top == Bottom ? Top : svg.Gradient(Top, Bottom);
}
