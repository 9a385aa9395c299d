using Wildmarch.Engine.Tasks;

namespace Wildmarch.Services.Backend;

/// <summary>Settings that the backend may put in place of their defaults.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }
    DateTime LastFetchTime { get; }

    /// <summary>The values are longs, bools and strings; a fetched value must be of its default's type.</summary>
    GameTask SetDefaults(IReadOnlyDictionary<string, object> defaults);

    GameTask Fetch(TimeSpan cacheExpiry);

    /// <summary>Puts the fetched values in force.</summary>
    GameTask Activate();

    object? GetValue(string key);
}
