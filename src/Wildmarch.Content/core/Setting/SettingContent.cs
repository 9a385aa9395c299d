/*
 * Builds the settings window: a row with a switch for each SettingType, a close button and a
 * version label. Register hands the catalogue the builder, and SwitchRow fills each row and wires
 * its SwitchToggle to the images it has just made.
 */
namespace Wildmarch.Content;

/// <summary>The settings window.</summary>
public static class SettingContent
{
    public static void Register(Catalogue catalogue) => catalogue.AddWindow(ModalType.modal_setting, Settings);

    private static SceneObject Settings() => Kit.Modal("settings", 760, width: 900, bind: frame =>
    {
        // The band is 500 high: three rows of 150 with gaps of 20 take 490, but four would take
        // 660.
        var rows = frame.Body.Column(Place.TopBand(500, 12), spacing: 20);
        foreach (var setting in Enum.GetValues<SettingType>())
            SwitchRow(rows.Panel(Theme.Card, Place.Sized(0, 150)), setting);
        return new ModalSetting
        {
            closeBtn = frame.CloseButton(),
            versionTxt = frame.Body.Label(TextLook.Muted(34), Place.BottomBand(56, 20)),
        };
    });

    private static void SwitchRow(UiRect row, SettingType setting)
    {
        // The enum member's name picks the icon and is the row's text, so renaming a member
        // affects both.
        row.Image(Theme.Tile(Tone.Purple), Place.Left(110, 110, 22)).Rect.Icon(setting.ToString(), Place.Fill(16));
        row.Text(setting.ToString(), TextLook.Ink(46).Left, Place.Left(380, 70, 160));

        var track = row.Image(Theme.SwitchTrack, Place.Right(184, 88, 30)).Tinted(Theme.Off);
        // The switch is built looking off: the handle sits 48 left of the centre, and only the
        // active colours are handed over.
        track.Rect.Add(new SwitchToggle
        {
            settingType = setting,
            toggle = track.Rect.Add(new Toggle()),
            backgroundImage = track,
            handleImage = track.Rect.Image(Theme.SwitchHandle, Place.Center(96, 96, -48))
                .Tinted(Color.Lerp(Theme.Off, Color.White, 0.6f)),
            backgroundActiveColor = Theme.On,
            handleActiveColor = Color.White,
        });
    }
}
