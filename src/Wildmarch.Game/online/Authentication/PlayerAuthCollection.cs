using System.ComponentModel;
using System.Text.Json.Serialization;

namespace Authentication;

/// <summary>The account record.</summary>
public sealed class PlayerAuthCollection : BasePlayerCollection
{
    [CloudField(AuthTag.REGISTER_TIME)]
    public DateTime RegisterTime { get; set; } = TimeService.CurrentTime;

    [CloudField(AuthTag.LOGIN_TIME)]
    public DateTime LoginTime { get; set; } = TimeService.CurrentTime;

    [CloudField(AuthTag.LOGIN_DAY_NUMBER)]
    public int LoginDayNumber { get; set; } = 1;

    [CloudField(AuthTag.GOOGLE_ACCOUNT_BINDING)]
    public string GoogleAccountBinding { get; set; } = "";

    [CloudField(PlayerTag.LAST_SAVE_TIME)]
    public DateTime LastTimeSave { get; set; } = TimeService.CurrentTime;

    /// <summary>In seconds.</summary>
    [CloudField(AuthTag.REAL_ONLINE_TIME)]
    public long RealOnlineTime { get; set; }

    [CloudField(AuthTag.CHEATER)]
    public bool Cheater { get; set; }

    [CloudField(AuthTag.DID_FIRST_OPEN_APP)]
    public bool DidFirstOpenApp { get; set; }

    /// <summary>Set for good when developer mode is first switched on; it stays on this device.</summary>
    public bool DeveloperMark { get; set; }

    /// <summary>
    /// Moments of the player's records that were found ahead of the clock, each with the moment it counts as, until the clock
    /// catches up with it. Older files do not have it.
    /// </summary>
    [DefaultValue(null)]
    public Dictionary<DateTime, DateTime> MomentsFoundAhead { get; set; } = [];

    /// <summary>
    /// The last moment that a clock which was right went back from, when the player set it behind while the game ran: what was
    /// stored until then was not stored ahead. Older files do not have it.
    /// </summary>
    [DefaultValue(null)]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public DateTime? RightClockUntil { get; set; }

    /// <summary>
    /// How far the player has set the clock on while the game ran, less what was put right since; negative while it is set
    /// back. Older files do not have it.
    /// </summary>
    [DefaultValue(typeof(TimeSpan), "0")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public TimeSpan ClockSetBy { get; set; }
}
