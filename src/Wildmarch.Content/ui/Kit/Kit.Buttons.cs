namespace Wildmarch.Content;

// Buttons. The usual height is 108 in rows and 132 for a window's main action.
public static partial class Kit
{
    /// <summary>A glossy button with nothing on it; it turns grey while it is not interactable.</summary>
    public static ButtonExtent BlankButton(this UiRect parent, Tone tone, Place place) =>
        parent.ImageButton(Theme.Button(tone), place);

    /// <summary>A button with a caption, after an icon of art/ui if one is named.</summary>
    public static ButtonExtent Button(this UiRect parent, string key, Tone tone, Place place, string? icon = null)
    {
        var button = parent.BlankButton(tone, place);
        button.Object.Name = key;
        button.Caption(key, icon is null ? null : Art(icon));
        return button;
    }

    /// <summary>A button whose caption is set by its window.</summary>
    public static ButtonText TextButton(this UiRect parent, Tone tone, Place place)
    {
        var button = parent.BlankButton(tone, place);
        return button.Rect.Add(new ButtonText { valueTxt = button.Caption(null).Label });
    }

    /// <summary>A title over a price; 150 units high or more.</summary>
    public static ButtonCostWithTitle TitledCostButton(this UiRect parent, Tone tone, Place place)
    {
        var button = parent.BlankButton(tone, place);
        var (title, icon, cost) = button.TwoLines(null, Art(MoneyType.gem));
        return button.Rect.Add(
            new ButtonCostWithTitle { titleTxt = title, icon = icon, costTxt = cost, notEnoughColor = Theme.Warning });
    }

    /// <summary>A glossy button with an icon of art/ui.</summary>
    public static ButtonExtent IconButton(this UiRect parent, string icon, Tone tone, Place place)
    {
        var button = parent.BlankButton(tone, place);
        button.Object.Name = icon;
        button.Rect.Icon(icon, Place.Fill(new Edges(18, 26, 18, 16)));
        return button;
    }

    /// <summary>A sprite that is a button by itself.</summary>
    public static ButtonExtent ImageButton(this UiRect parent, Sprite sprite, Place place)
    {
        var face = parent.Image(sprite, place);
        return face.Rect.Add(new ButtonExtent { Face = face, DisabledSprite = Theme.DisabledFormOf(sprite) });
    }

    public static ButtonExtent CloseButton(this UiRect parent, Place place)
    {
        var button = parent.ImageButton(Theme.RoundButton(Tone.Red), place);
        button.Object.Name = "close";
        button.Rect.Icon("close", Place.Fill(new Edges(25, 30, 25, 20)));
        return button;
    }

    /// <summary>A tab: grey, with a coloured marker that its window shows while it is selected.</summary>
    public static (ButtonExtent Button, SceneObject Marker, Label Caption) Tab(
        this UiRect parent, string? key, Place place, Tone tone = Tone.Purple)
    {
        var button = parent.BlankButton(Tone.Grey, place);
        var marker = button.Rect.Image(Theme.Button(tone), Place.Fill()).Hidden();
        return (button, marker.Object, button.Caption(key).Label);
    }

    /// <summary>An invisible button, such as a whole window that a tap closes.</summary>
    public static Button TapArea(this UiRect parent, Place place) => parent.Node("tap area", place).Add(new Button());

    /// <summary>Centres a caption on a button's face; without a sprite the icon is hidden.</summary>
    public static (Image Icon, Label Label) Caption(this Button button, string? key, Sprite? icon = null)
    {
        var size = Math.Clamp(button.Rect.Size.Y * 0.38f, 30, 52);
        return button.Rect.IconAndText(icon, key, TextLook.Outlined(size), Place.Fill(new Edges(14, 14, 14, 2)));
    }

    /// <summary>A title over an icon and a value, on a button's face.</summary>
    public static (Label Title, Image Icon, Label Value) TwoLines(this Button button, string? titleKey, Sprite icon)
    {
        var title = button.Rect.Text(titleKey, TextLook.Outlined(42), Place.TopBand(56, 20, 22));
        var (image, value) = button.Rect.IconAndText(icon, null, TextLook.Outlined(44), Place.BottomBand(60, 28, 16));
        return (title, image, value);
    }

    /// <summary>An icon and a text side by side, centred together; without a sprite the icon is hidden.</summary>
    public static (Image Icon, Label Label) IconAndText(this UiRect parent, Sprite? icon, string? key, TextLook look, Place place)
    {
        const float gap = 10;
        var row = parent.Row(place, gap);
        var iconSize = look.Style.Size * 1.3f;
        var image = row.Image(icon, Place.Sized(iconSize, iconSize));
        image.SetActive(icon is not null);
        return (image, row.InlineText(key, look, iconSize));
    }
}
