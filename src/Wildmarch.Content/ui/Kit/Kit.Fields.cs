/*
 * Builds a text input and a dropdown, each a component on the image that forms its face and
 * already wired to its labels. The dropdown gets its list and option rows as templates, so neither
 * is built as a child of the face here.
 */
namespace Wildmarch.Content;

// Fields to type in and to choose from.
public static partial class Kit
{
    /// <summary>
    /// With padding 10 and spacing 4, the seventh row starts at 10 + 6 × 76 = 466, so a list of 500
    /// shows 34 of its 72.
    /// </summary>
    private const float OptionHeight = 72;

    /// <summary>Ends in the middle of a row, which shows that the list scrolls.</summary>
    private const float ListHeight = 500;

    /// <param name="hintKey">Shown while the field is empty.</param>
    public static TextInput TextField(this UiRect parent, string hintKey, Place place)
    {
        var field = parent.Image(Theme.BarTrack, place).Rect;
        // The mask clips text that runs past the field's inner edges.
        var line = field.Masked("line", Place.Fill(new Edges(16, 4)));
        return field.Add(new TextInput
        {
            Display = line.Label(TextLook.Ink(38).In(Color.White), Place.Fill()),
            Placeholder = line.Text(hintKey, TextLook.Ink(30).In(Theme.Off), Place.Fill()),
        });
    }

    public static Dropdown Dropdown(this UiRect parent, Place place)
    {
        var face = parent.Image(Theme.Button(Tone.Blue), place).Rect;
        face.Icon("arrow_right", Place.Right(40, 40, 16, 6)).Rect.LocalAngles = new Vector3(0, 0, -90);
        // The caption's right inset of 58 clears the arrow, which takes 16 + 40 = 56.
        return face.Add(new Dropdown
        {
            Caption = face.Label(TextLook.Outlined(32), Place.Fill(new Edges(16, 14, 58, 2))),
            ListTemplate = new(() => Cell("options", 0, ListHeight).Backed(Theme.BarTrack).Scrolling(Axis.Vertical, new LineLayout
            {
                Axis = Axis.Vertical,
                Spacing = 4,
                Padding = new Edges(10),
                StretchesAcross = true,
                FitsContent = true,
            })),
            OptionTemplate = new(() =>
            {
                // The list's layout stretches rows across, so width 0 is enough.
                var row = Cell("option", 0, OptionHeight).Backed(Theme.Card);
                row.Label(TextLook.Ink(32), Place.Fill(new Edges(14, 0)));
                return row.Add(new Button());
            }),
        });
    }
}
