/*
 * Holds the account data that AuthService reads, changes and saves, with starting values for a new
 * record. Properties with a CloudField attribute are tied to a cloud key, while DeveloperMark has
 * none.
 */
namespace Authentication;

/// <summary>The account record.</summary>
public sealed class PlayerAuthCollection : BasePlayerCollection
{
    [CloudField(AuthTag.REGISTER_TIME)]
    public DateTime RegisterTime { get; set; } = TimeService.CurrentTime;

    [CloudField(AuthTag.LOGIN_TIME)]
    public DateTime LoginTime { get; set; } = TimeService.CurrentTime;

    /// <summary>
    /// Starts at 1 because the day of creation counts: LoginTime also starts at now, so a first
    /// OnLogin on that day leaves it at 1.
    /// </summary>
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
}
