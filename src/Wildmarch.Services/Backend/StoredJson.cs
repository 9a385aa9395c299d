/*
 * Carries the stored values to JSON bytes and back without losing their types. From builds the
 * nodes, ToBytes writes them, and ReadFields parses the bytes and checks what Read turns into
 * values again. From and Read must agree: a whole number written without a fraction comes back as
 * a long, one with a fraction or exponent as a double.
 */
using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wildmarch.Services.Backend;

/// <summary>Stored values as JSON, in a form that keeps whole numbers, fractions and times apart.</summary>
internal static class StoredJson
{
    /// <summary>
    /// Read takes an object with this key for a time, so no stored map may use it as a field name.
    /// </summary>
    private const string TimeTag = "$time";

    /// <summary>
    /// The first arm must precede the plain double one: 3.0 would be written as 3 and read back as
    /// a long, so it is written as 3.0. From 1e15 on, the exponent in the text does that job.
    /// </summary>
    public static JsonNode? From(object? value) => value switch
    {
        double number when number == Math.Floor(number) && Math.Abs(number) < 1e15 => JsonNode.Parse($"{number:0}.0"),
        DateTime time => new JsonObject { [TimeTag] = DateTime.SpecifyKind(time, DateTimeKind.Utc) },
        List<object?> items => new JsonArray([.. items.Select(From)]),
        Dictionary<string, object?> fields =>
            new JsonObject(fields.Select(field => KeyValuePair.Create(field.Key, From(field.Value)))),
        null => null,
        bool flag => JsonValue.Create(flag),
        string text => JsonValue.Create(text),
        long whole => JsonValue.Create(whole),
        double number => JsonValue.Create(number),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be stored.", nameof(value)),
    };

    public static byte[] ToBytes(JsonNode? node)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            if (node is null)
                writer.WriteNullValue();
            else
                node.WriteTo(writer);
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <exception cref="JsonException">The bytes are not a JSON object.</exception>
    public static Dictionary<string, object?> ReadFields(byte[] json)
    {
        // A repeated property throws a JsonException instead of one value silently winning.
        using var document = JsonDocument.Parse(
            new MemoryStream(json), new JsonDocumentOptions { AllowDuplicateProperties = false });
        return Read(document.RootElement) as Dictionary<string, object?> ?? throw new JsonException("An object was expected.");
    }

    /// <summary>
    /// The time arm comes first, or a time would be read as a map.
    /// </summary>
    private static object? Read(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object when json.TryGetProperty(TimeTag, out var time) => time.ValueKind == JsonValueKind.String
            && time.TryGetDateTime(out var moment) ? moment.ToUniversalTime() : throw new JsonException("A time is not valid."),
        JsonValueKind.Object => json.EnumerateObject().ToDictionary(field => field.Name, field => Read(field.Value)),
        JsonValueKind.Array => json.EnumerateArray().Select(Read).ToList(),
        JsonValueKind.Number when json.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => json.GetDouble(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Null => null,
        _ => json.GetBoolean(),
    };
}
