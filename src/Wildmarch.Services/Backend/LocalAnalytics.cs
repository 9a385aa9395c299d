using System.Text.Json;
using Wildmarch.Engine;

namespace Wildmarch.Services.Backend;

/// <summary>Appends each event to a file as a line of JSON. A full file becomes the one older file that is kept.</summary>
internal sealed class LocalAnalytics(LocalBackend backend, string path) : IAnalytics
{
    private const long MaxBytes = 1 << 20;

    private readonly Dictionary<string, string> _properties = [];
    private string? _userId;

    public void SetUserId(string userId) => _userId = userId;

    public void SetUserProperty(string name, string value) => _properties[name] = value;

    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        backend.FailIfTold(BackendFaults.Analytics);
        if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
            File.Move(path, path + ".old", overwrite: true);
        var line = new
        {
            time = GameHost.Current.Clock.UtcNow,
            name,
            parameters = parameters.ToDictionary(),
            user = _userId,
            properties = _properties,
        };
        File.AppendAllLines(path, [JsonSerializer.Serialize(line)]);
    }
}
