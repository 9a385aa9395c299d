namespace UI;

/// <summary>Labels in the colours of the rarities.</summary>
public static class RarityLabels
{
    /// <summary>The darker colours would drown in a text's outline.</summary>
    private const float LIGHTENING = 0.45f;

    /// <summary>
    /// How dark a plain text must be to read on the light panels: the luminance that gives it a contrast of four and a half to
    /// one against them.
    /// </summary>
    private const float LUMINANCE_ON_LIGHT = 0.16f;

    /// <summary>The rarity's name in its colour.</summary>
    public static void ShowRarity(this Label label, RarityType rarity) =>
        label.ShowInRarityColor(LocalizeService.GetLocalizedString(rarity.ToString()), rarity);

    /// <summary>
    /// An outlined text stands on colour and takes a lighter shade of the rarity's colour; a plain one stands on a light panel
    /// and takes a darker shade of the same hue.
    /// </summary>
    public static void ShowInRarityColor(this Label label, string text, RarityType rarity)
    {
        label.Text = text;
        var color = RarityService.GetRarityColor(rarity);
        label.Color = label.Style.Outlined ? Color.Lerp(color, Color.White, LIGHTENING) : ForLightPanel(color);
    }

    /// <summary>The colour with its channels scaled down, which keeps its hue, until it is dark enough.</summary>
    public static Color ForLightPanel(Color color)
    {
        var luminance = Luminance(color);
        if (luminance <= LUMINANCE_ON_LIGHT)
            return color;
        var scale = LUMINANCE_ON_LIGHT / luminance;
        return new Color(Darken(color.R, scale), Darken(color.G, scale), Darken(color.B, scale), color.A);
    }

    /// <summary>The relative luminance of a colour, from 0 for black to 1 for white.</summary>
    public static float Luminance(Color color) =>
        0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

    private static float Darken(float channel, float scale) => Encoded(Linear(channel) * scale);

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static float Encoded(float linear) =>
        linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;
}
