using System.Text.Json;
using Wildmarch.Engine;
using Wildmarch.Engine.Tasks;

namespace Wildmarch.Services.Backend;

/// <summary>Fetches from a JSON file that the player may write. Without the file there is nothing to override.</summary>
internal sealed class LocalRemoteConfig(LocalBackend backend, string path) : IRemoteConfig
{
    private IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    private Dictionary<string, object?> _fetched = [];
    private Dictionary<string, object?> _active = [];

    public FetchStatus LastFetchStatus { get; private set; }
    public DateTime LastFetchTime { get; private set; }

    public GameTask SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults;
        return backend.Answer();
    }

    public async GameTask Fetch(TimeSpan cacheExpiry)
    {
        try
        {
            await backend.Answer(BackendFaults.Fetch);
            _fetched = File.Exists(path) ? StoredJson.ReadFields(File.ReadAllBytes(path)) : [];
            NameUnknownKeys();
            DropMistypedValues();
            (LastFetchStatus, LastFetchTime) = (FetchStatus.Success, GameHost.Current.Clock.UtcNow);
        }
        catch (Exception cause)
            when (cause is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            // The player's own file: the game plays on as without it, and says why.
            Log.Warning(
                $"[BACKEND] {Path.GetFileName(path)} cannot be used, so every setting keeps its default: {cause.Message}");
            LastFetchStatus = FetchStatus.Failure;
        }
    }

    public async GameTask Activate()
    {
        await backend.Answer();
        _active = _fetched;
    }

    public object? GetValue(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key);

    /// <summary>A key that the game does not know is likely a misspelt one, whose setting keeps its default.</summary>
    private void NameUnknownKeys()
    {
        foreach (var key in _fetched.Keys.Where(key => !_defaults.ContainsKey(key)))
            Log.Warning($"[BACKEND] '{key}' in {Path.GetFileName(path)} is not a setting of the game, so nothing reads it.");
    }

    private void DropMistypedValues()
    {
        foreach (var (key, fallback) in _defaults)
        {
            if (!_fetched.TryGetValue(key, out var value) || value?.GetType() == fallback.GetType())
                continue;
            Log.Warning(
                $"[BACKEND] '{key}' in {Path.GetFileName(path)} has the wrong type; its default, {fallback}, stays in force.");
            _fetched.Remove(key);
        }
    }
}
