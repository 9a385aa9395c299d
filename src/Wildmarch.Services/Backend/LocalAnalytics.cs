/*
 * Logs events as lines of JSON in a local file. The user id and properties are only remembered
 * when set, and LogEvent writes their current values into each line, so they must be set before
 * the events they should mark. Line builds the whole line in memory before the file is appended
 * to.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Wildmarch.Engine;

namespace Wildmarch.Services.Backend;

/// <summary>Appends each event to a file as a line of JSON. A full file becomes the one older file that is kept.</summary>
internal sealed class LocalAnalytics(LocalBackend backend, string path) : IAnalytics
{
    /// <summary>
    /// One mebibyte, 1,048,576 bytes, measured before the append, so the last line may carry the
    /// file past it.
    /// </summary>
    private const long MaxBytes = 1 << 20;

    private readonly Dictionary<string, string> _properties = [];
    private string? _userId;

    public void SetUserId(string userId) => _userId = userId;

    public void SetUserProperty(string name, string value) => _properties[name] = value;

    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        backend.FailIfTold(BackendFaults.Analytics);
        // Exists is tested as well because Length throws for a missing file, as at the first
        // event.
        if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllLines(path, [Encoding.UTF8.GetString(Line(GameHost.Current.Clock.UtcNow, name, parameters))]);
    }

    private byte[] Line(DateTime time, string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the buffer is read only after this block.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", time);
            writer.WriteString("name", name);
            writer.WriteStartObject("parameters");
            // ToDictionary throws on a repeated name, which keeps duplicate keys out of the
            // object.
            foreach (var (key, value) in parameters.ToDictionary())
            {
                writer.WritePropertyName(key);
                WriteValue(writer, value);
            }

            writer.WriteEndObject();
            // Stays null in the line until SetUserId is called.
            writer.WriteString("user", _userId);
            writer.WriteStartObject("properties");
            foreach (var (key, value) in _properties)
                writer.WriteString(key, value);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>An enumeration stands as its number.</summary>
    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int or long or short or byte or Enum:
                writer.WriteNumberValue(Convert.ToInt64(value));
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            default:
                // Thrown before the append, so no half line reaches the file.
                throw new ArgumentException($"An event cannot hold a {value.GetType().Name}.", nameof(value));
        }
    }
}
