using Ads;

namespace Wildmarch.Content;

// The buttons that pay for a watched advertisement.
public static partial class Kit
{
    /// <summary>The advertisement icon and a caption; without a key, its window sets the caption.</summary>
    public static ButtonAd AdButton(this UiRect parent, string? key, Place place)
    {
        var button = parent.BlankButton(Tone.Blue, place);
        var (icon, caption) = button.Caption(key, Art("ad"));
        return button.ForAd(icon, caption);
    }

    /// <summary>A title over the advertisement icon and a value that its window sets; 150 units high or more.</summary>
    public static ButtonAd TitledAdButton(this UiRect parent, string titleKey, Place place)
    {
        var button = parent.BlankButton(Tone.Blue, place);
        var (_, icon, value) = button.TwoLines(titleKey, Art("ad"));
        return button.ForAd(icon, value);
    }

    /// <summary>Makes an advertisement button of a button with a face of its own.</summary>
    public static ButtonAd ForAd(this ButtonExtent button, Image? icon, Label caption) =>
        button.Rect.Add(new ButtonAd { adButton = button, iconAds = icon, contentTxt = caption });
}
