namespace MyFirebase;

/// <summary>
/// Reads the remote configuration: the fetched value once a fetch has been activated, the built-in default until then.
/// </summary>
public sealed class MyFirebaseRemoteConfig(IRemoteConfig? backend)
{
    public bool FetchCompleted { get; private set; }

    public void Initialize()
    {
        if (backend is null)
            return;
        HandOverDefaults(backend).Forget();
        Fetch(backend).Forget();
    }

    public long GetLongValue(string key) => GetValue(key) as long? ?? 0;

    public bool GetBoolValue(string key) => GetValue(key) is true;

    public string GetStringValue(string key) => GetValue(key)?.ToString() ?? "";

    private static async GameTask HandOverDefaults(IRemoteConfig remote)
    {
        await remote.SetDefaults(RemoteConfigParam.Defaults);
        Log.Info("RemoteConfig configured and ready!");
    }

    private object? GetValue(string key) => backend?.GetValue(key) ?? RemoteConfigParam.Defaults.GetValueOrDefault(key);

    private async GameTask Fetch(IRemoteConfig remote)
    {
        Log.Info("[Remote config] Fetching data...");
        await remote.Fetch(cacheExpiry: TimeSpan.Zero);
        FetchCompleted = remote.LastFetchStatus == FetchStatus.Success;
        if (FetchCompleted)
        {
            await remote.Activate();
            Log.Info($"Remote data loaded and ready for use. Last fetch time {remote.LastFetchTime}.");
        }
        else if (remote.LastFetchStatus == FetchStatus.Pending)
        {
            Log.Error("Retrieval hasn't finished.");
        }
        else
        {
            // A failed fetch leaves the defaults in force, and the backend has said why; the game plays on as before.
            Log.Warning($"FetchComplete was unsuccessful\nLastFetchStatus: {remote.LastFetchStatus}");
        }
    }
}
