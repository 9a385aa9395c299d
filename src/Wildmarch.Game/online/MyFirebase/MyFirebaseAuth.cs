namespace MyFirebase;

/// <summary>Follows the backend's account. Nothing signs a player in; a user exists only when the backend restores one.</summary>
public sealed class MyFirebaseAuth(IBackend app)
{
    public IAccounts Instance { get; } = app.Accounts;

    /// <summary>The signed-in user seen last.</summary>
    public BackendUser? User { get; private set; }

    public async GameTask Initialize()
    {
        if (Instance.CurrentUser is not null && UtilityGame.CheckInternetConnection())
            await Instance.ReloadUser();
        Instance.StateChanged += OnStateChanged;
        OnStateChanged();
        Log.Info("[FIREBASE AUTH] Initialize done");
    }

    public string GetPlayerId() => Instance.CurrentUser?.UserId ?? "";

    private void OnStateChanged()
    {
        var before = User;
        User = Instance.CurrentUser;
        if (ReferenceEquals(User, before))
            return;

        if (User is { IsValid: true, UserId: var id })
        {
            Log.Info("[FIREBASE AUTH] Signed in ID = " + id);
            app.SetCrashReportUser(id);
            app.Analytics.SetUserId(id);
        }
        else if (before is not null)
        {
            Log.Info("[FIREBASE AUTH] Signed out ID = " + before.UserId);
        }
    }
}
