namespace LoadResource;

/// <summary>
/// The one way to assets and configuration tables: the catalogue first, then the resources folder. Each loads once.
/// </summary>
public static class LoadResourceService
{
    private static readonly PerLaunch<Dictionary<string, object>> ResourceCached = new(() => []);
    private static readonly PerLaunch<Dictionary<string, object>> CsvCached = new(() => []);

    /// <summary>None, with a line in the log, when the address is unknown or holds something else.</summary>
    public static T? LoadAsset<T>(string resourcePath) where T : class
    {
        var asset = TryLoadAsset<T>(resourcePath);
        if (asset is null)
            Log.Warning($"{Catalogue.MissingTag} There is no {typeof(T).Name} at '{resourcePath}'.");
        return asset;
    }

    /// <summary>For callers that have a fallback of their own.</summary>
    public static T? TryLoadAsset<T>(string resourcePath) where T : class
    {
        ArgumentNullException.ThrowIfNull(resourcePath);
        if (ResourceCached.Value.TryGetValue(resourcePath, out var cached))
            return cached as T;

        var asset = LoadFromCatalogue(resourcePath) as T ?? GameHost.Service<ResourceFolder>().Load(resourcePath) as T;
        if (asset is not null)
            ResourceCached.Value[resourcePath] = asset;
        return asset;
    }

    /// <summary>
    /// The game's own copy of a table, shared by all its users. Nothing works without its table, so a fault throws.
    /// </summary>
    public static T LoadCsv<T>() where T : class
    {
        var key = typeof(T).FullName!;
        if (!CsvCached.Value.TryGetValue(key, out var table))
            CsvCached.Value[key] = table = GameHost.Service<Catalogue>().Load(key)
                ?? throw new InvalidDataException($"There is no table '{key}'.");
        return (T)table;
    }

    private static object? LoadFromCatalogue(string address)
    {
        try
        {
            return GameHost.Service<Catalogue>().Load(address);
        }
        catch (Exception exception)
        {
            Log.Error($"'{address}' could not be loaded: {exception.Message}", exception);
            return null;
        }
    }
}
