namespace Setting;

/// <summary>The saved switches; a new player has them all on.</summary>
public sealed class PlayerSettingCollection : BasePlayerCollection
{
    [CloudField(SettingTag.IS_ON_MUSIC)]
    public bool IsOnMusic { get; set; } = true;

    [CloudField(SettingTag.IS_ON_SOUND)]
    public bool IsOnSound { get; set; } = true;

    [CloudField(SettingTag.IS_ON_VIBRATION)]
    public bool IsOnVibration { get; set; } = true;
}
