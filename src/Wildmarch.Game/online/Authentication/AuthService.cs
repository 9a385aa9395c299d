namespace Authentication;

/// <summary>The kinds of account that a player can be signed in with.</summary>
public enum AuthBinding
{
    google = 0,
    apple = 1,
}

/// <summary>
/// Keeps the account record: login days, online time, whether the developer's tools were ever used, and the moments of the
/// records that were found ahead of the clock.
/// </summary>
public sealed class AuthService : PlayerServiceBase<PlayerAuthCollection>, IUpdateInRealTime
{
    /// <summary>Online time is saved only once more than this has gathered.</summary>
    private const double ONLINE_TIME_STEP = 5;

    private DateTime _onlineMark = TimeService.CurrentTime.AddDays(-1);

    public AuthService()
    {
        CreateOrLoadPlayerCollection();
        ForgetMomentsCaughtUp();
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
        if (TimeService.IsOnNewDay(Collection.LoginTime))
            Collection.LoginDayNumber++;
        Collection.LoginTime = TimeService.CurrentTime;
        SavePlayerCollection();
    }

    public void UpdateRealTime(float dt)
    {
        ForgetMomentsCaughtUp();
        if (_onlineMark < Collection.LoginTime)
            _onlineMark = Collection.LoginTime;
        var seconds = (TimeService.CurrentTime - _onlineMark).TotalSeconds;
        if (seconds <= ONLINE_TIME_STEP)
            return;
        Collection.RealOnlineTime += (long)seconds;
        _onlineMark = TimeService.CurrentTime;
        SavePlayerCollection();
    }

    /// <summary>
    /// What a stored moment that lies ahead of the clock counts as: <paramref name="foundAt"/> the first time it is found so,
    /// which is kept until the clock catches up with the moment or goes back past the time it counts as.
    /// </summary>
    public DateTime WhenFoundAhead(DateTime moment, DateTime foundAt)
    {
        var found = Collection.MomentsFoundAhead;
        if (found.TryGetValue(moment, out var countsAs) && countsAs <= TimeService.CurrentTime)
            return countsAs;
        found[moment] = foundAt;
        SavePlayerCollection();
        return foundAt;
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

    public bool IsAccountConnectedToAnyProvider() => User is { IsAnonymous: false };

    public bool IsAccountConnected(AuthBinding method) => User?.ProviderIds.Any(id => id.Contains(method.ToString())) ?? false;

    /// <summary>
    /// A moment that the clock has reached is no longer ahead. Forgetting it at once matters: a record may store the very same
    /// moment again, as the same midnight, and must not find it counted as an old one.
    /// </summary>
    private void ForgetMomentsCaughtUp()
    {
        var found = Collection.MomentsFoundAhead;
        if (found.Count == 0 || found.Keys.Min() > TimeService.CurrentTime)
            return;
        foreach (var caughtUp in found.Keys.Where(key => key <= TimeService.CurrentTime).ToList())
            found.Remove(caughtUp);
        SavePlayerCollection();
    }
}
