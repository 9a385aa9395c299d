namespace LoadResource;

/// <summary>The one way to assets and configuration tables. Each address is loaded once.</summary>
public static class LoadResourceService
{
    private static readonly PerLaunch<Dictionary<string, object>> ResourceCached = new(() => []);

    /// <summary>None when the address is unknown or holds something else.</summary>
    public static T? LoadAsset<T>(string resourcePath) where T : class
    {
        ArgumentNullException.ThrowIfNull(resourcePath);
        if (ResourceCached.Value.TryGetValue(resourcePath, out var cached)) return cached as T;
        if (GameHost.Service<Catalogue>().Load(resourcePath) is not T asset) return null;
        ResourceCached.Value[resourcePath] = asset;
        return asset;
    }

    /// <summary>The table of a type, shared by all its users. Nothing works without its table, so a missing one throws.</summary>
    public static T LoadCsv<T>() where T : class =>
        LoadAsset<T>(typeof(T).FullName!) ?? throw new InvalidOperationException($"There is no table '{typeof(T).FullName}'.");
}
