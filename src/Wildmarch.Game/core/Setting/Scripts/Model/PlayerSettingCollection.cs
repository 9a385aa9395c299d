namespace Setting;

/// <summary>The saved switches; a new player has them all on.</summary>
public sealed class PlayerSettingCollection : BasePlayerCollection
{
    public bool IsOnMusic { get; set; } = true;
    public bool IsOnSound { get; set; } = true;
    public bool IsOnVibration { get; set; } = true;
}
