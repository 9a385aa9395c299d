namespace Setting;

/// <summary>Field names of the settings record in cloud documents.</summary>
public static class SettingTag
{
    public const string IS_ON_MUSIC = "is_on_music";
    public const string IS_ON_SOUND = "is_on_sound";
    public const string IS_ON_VIBRATION = "is_on_vibration";
}
