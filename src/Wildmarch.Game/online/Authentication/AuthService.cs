/*
 * Holds the signed-in player's account record and answers queries on it by reading Collection,
 * which the constructor creates or loads before it registers for real-time updates. OnLogin
 * records a login day, UpdateRealTime adds up online seconds, and the mark setters raise flags;
 * each of these saves the record when it changes it. Provider checks ask the backend's user
 * instead.
 */
namespace Authentication;

/// <summary>The kinds of account that a player can be signed in with.</summary>
public enum AuthBinding
{
    google = 0,
    apple = 1,
}

/// <summary>Keeps the account record: login days, online time, and whether the developer's tools were ever used.</summary>
public sealed class AuthService : PlayerServiceBase<PlayerAuthCollection>, IUpdateInRealTime
{
    /// <summary>Online time is saved only once more than this has gathered.</summary>
    private const double ONLINE_TIME_STEP = 5;

    /// <summary>
    /// Starts a day back, so a LoginTime from the last day is later and UpdateRealTime moves the
    /// mark up to it.
    /// </summary>
    private DateTime _onlineMark = TimeService.CurrentTime.AddDays(-1);

    public AuthService()
    {
        CreateOrLoadPlayerCollection();
        TimeUpdateService.Instance.RegisterUpdateRealTime(this);
    }

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_auth;
    public bool IsCheater => Collection.Cheater;
    public bool HasDeveloperMark => Collection.DeveloperMark;
    public bool DidFirstOpenApp => Collection.DidFirstOpenApp;
    public int GetLoginDayNumber => Collection.LoginDayNumber;
    public DateTime GetLoginTime => Collection.LoginTime;
    public long GetRealOnlineTime => Collection.RealOnlineTime;
    public long GetCreatedTime => Collection.RegisterTime.Ticks;

    private static BackendUser? User => FirebaseService.Instance.GetFirebaseUser();

    public void OnLogin()
    {
        Collection.DidFirstOpenApp = true;
        // Must run before LoginTime is overwritten, since the new day is judged against the
        // previous login.
        if (TimeService.IsOnNewDay(Collection.LoginTime))
            Collection.LoginDayNumber++;
        Collection.LoginTime = TimeService.CurrentTime;
        SavePlayerCollection();
    }

    public void UpdateRealTime(float dt)
    {
        if (_onlineMark < Collection.LoginTime)
            _onlineMark = Collection.LoginTime;
        var seconds = (TimeService.CurrentTime - _onlineMark).TotalSeconds;
        // Also returns on a negative span, as when the clock moves back.
        if (seconds <= ONLINE_TIME_STEP)
            return;
        // The cast drops the fraction: 5.4 seconds adds 5, and the mark then moves to now.
        Collection.RealOnlineTime += (long)seconds;
        _onlineMark = TimeService.CurrentTime;
        SavePlayerCollection();
    }

    public void OnUseCheat()
    {
        Collection.Cheater = true;
        SavePlayerCollection();
    }

    public void SetDeveloperMark()
    {
        Collection.DeveloperMark = true;
        SavePlayerCollection();
    }

    /// <summary>
    /// Without a user the pattern fails, so the answer is false.
    /// </summary>
    public bool IsAccountConnectedToAnyProvider() => User is { IsAnonymous: false };

    /// <summary>
    /// Matches the enum member's name, case-sensitively, inside each provider id, so renaming a
    /// member changes the result.
    /// </summary>
    public bool IsAccountConnected(AuthBinding method) => User?.ProviderIds.Any(id => id.Contains(method.ToString())) ?? false;
}
