/*
 * Brings up accounts, documents and remote configuration from the host's backend, and hands them
 * to the rest of the game. Initialize checks the dependencies and then runs SetUp, which fills the
 * fields step by step. Until a field is filled, its readers get an empty id, a null user or
 * document, or the default configuration.
 */
namespace MyFirebase;

/// <summary>Starts the hosted backend. When that fails, the game goes on without it.</summary>
public sealed class FirebaseService
{
    /// <summary>
    /// Has no backend, so every lookup falls through to RemoteConfigParam.Defaults.
    /// </summary>
    private static readonly MyFirebaseRemoteConfig s_builtInDefaults = new(null);

    private IDocumentStore? _documents;
    private MyFirebaseAuth? _auth;

    public static FirebaseService Instance => Singleton.Of<FirebaseService>();

    /// <summary>The remote configuration, which gives its built-in defaults while the backend is not set up.</summary>
    public static MyFirebaseRemoteConfig Config => FirebaseService.Instance.RemoteConfig ?? s_builtInDefaults;

    public DependencyStatus Status { get; private set; }
    public bool IsInitialized { get; private set; }
    public MyFirebaseRemoteConfig? RemoteConfig { get; private set; }

    /// <summary>Empty while nobody is signed in.</summary>
    public string GetPlayerId => _auth?.GetPlayerId() ?? "";

    public async GameTask Initialize()
    {
        try
        {
            var app = GameHost.Service<IBackend>();
            Status = await app.CheckDependencies();
            if (Status == DependencyStatus.Available)
                await SetUp(app);
            else
                Log.Error($"[FIREBASE CORE] Could not resolve all Firebase dependencies: {Status}");
        }
        catch (Exception exception)
        {
            // Swallowed after logging, so the awaiting caller carries on; IsInitialized stays
            // false.
            Log.Error($"[FIREBASE CORE] Set-up failed: {exception.Message}", exception);
        }
    }

    public BackendUser? GetFirebaseUser() => _auth?.Instance.CurrentUser;

    public DocumentReference? GetDocument(string collectionName, string playerId) =>
        _documents is null ? null : new DocumentReference(_documents, collectionName, playerId);

    private async GameTask SetUp(IBackend app)
    {
        Log.Info("[FIREBASE CORE] Initialize done");
        var auth = new MyFirebaseAuth(app);
        // Awaited before the fields are assigned, so a failure here leaves both null.
        await auth.Initialize();
        (_auth, _documents) = (auth, app.Documents);
        Log.Info("[FIREBASE FIRESTORE] Initialize done");
        RemoteConfig = new MyFirebaseRemoteConfig(app.RemoteConfig);
        // Starts the fetch without waiting, so IsInitialized can be true while defaults are still
        // being read.
        RemoteConfig.Initialize();
        IsInitialized = true;
    }
}
