/*
 * Reads and changes the switches in the player's settings record, which is loaded or created in
 * the constructor. Each change is saved at once.
 */
namespace Setting;

/// <summary>The player's switches for music, sound effects and vibration.</summary>
public sealed class SettingService : PlayerServiceBase<PlayerSettingCollection>
{
    public SettingService() => CreateOrLoadPlayerCollection();

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_setting;

    /// <summary>
    /// An unknown setting counts as on.
    /// </summary>
    public bool GetPlayerSetting(SettingType settingType) => settingType switch
    {
        SettingType.music => Collection.IsOnMusic,
        SettingType.sound => Collection.IsOnSound,
        SettingType.vibration => Collection.IsOnVibration,
        _ => true,
    };

    public void ChangePlayerSetting(SettingType settingType, bool value)
    {
        switch (settingType)
        {
            case SettingType.music:
                Collection.IsOnMusic = value;
                // Sent after the value is set, because SoundService answers by reading the switch
                // back to resume or stop the music. Sound effects need no message, as PlaySound
                // checks the switch on each call.
                this.Pub(MessageId.change_setting_music);
                break;
            case SettingType.sound:
                Collection.IsOnSound = value;
                break;
            case SettingType.vibration:
                Collection.IsOnVibration = value;
                break;
        }

        SavePlayerCollection();
    }
}
