using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wildmarch.Services.Backend;

/// <summary>Stored values as JSON, in a form that keeps whole numbers, fractions and times apart.</summary>
internal static class StoredJson
{
    private const string TimeTag = "$time";

    public static JsonNode? From(object? value) => value switch
    {
        double number when number == Math.Floor(number) && Math.Abs(number) < 1e15 => JsonNode.Parse($"{number:0}.0"),
        DateTime time => new JsonObject { [TimeTag] = DateTime.SpecifyKind(time, DateTimeKind.Utc) },
        List<object?> items => new JsonArray([.. items.Select(From)]),
        Dictionary<string, object?> fields =>
            new JsonObject(fields.Select(field => KeyValuePair.Create(field.Key, From(field.Value)))),
        _ => JsonSerializer.SerializeToNode(value),
    };

    /// <exception cref="JsonException">The bytes are not a JSON object.</exception>
    public static Dictionary<string, object?> ReadFields(byte[] json)
    {
        using var document = JsonDocument.Parse(
            new MemoryStream(json), new JsonDocumentOptions { AllowDuplicateProperties = false });
        return Read(document.RootElement) as Dictionary<string, object?> ?? throw new JsonException("An object was expected.");
    }

    private static object? Read(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object when json.TryGetProperty(TimeTag, out var time) => time.Deserialize<DateTime>().ToUniversalTime(),
        JsonValueKind.Object => json.EnumerateObject().ToDictionary(field => field.Name, field => Read(field.Value)),
        JsonValueKind.Array => json.EnumerateArray().Select(Read).ToList(),
        JsonValueKind.Number when json.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => json.GetDouble(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Null => null,
        _ => json.GetBoolean(),
    };
}
