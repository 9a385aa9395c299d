using System.Collections;
using System.ComponentModel;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Wildmarch.Engine.Storage;

/// <summary>A record in a save file, under the name of its type.</summary>
internal sealed record SaveEntry(string Type, JsonElement Record);

/// <summary>
/// The JSON of a save file. A record's public fields and settable properties are stored unless they are marked
/// <see cref="JsonIgnoreAttribute"/>, and a record that lacks one of them is damaged. So mark a member that older files do not
/// have with <see cref="DefaultValueAttribute"/>. The records' form is written at build time, in the context that the game gives.
/// </summary>
internal sealed class SaveFormat
{
    private const int CurrentVersion = 1;

    private static readonly JsonSerializerOptions s_envelope = Options(SaveFileJson.Default);

    private readonly Dictionary<string, Type> _types;
    private readonly JsonSerializerOptions _options;
    private readonly Func<object, string?>? _damageIn;

    /// <param name="damageIn">What a record holds that the game never writes, which makes its file damaged.</param>
    public SaveFormat(IEnumerable<Type> recordTypes, IJsonTypeInfoResolver records, Func<object, string?>? damageIn = null)
    {
        (_types, _damageIn) = (recordTypes.ToDictionary(type => type.Name), damageIn);
        _options = Options(JsonTypeInfoResolver.Combine(SaveFileJson.Default, records));
    }

    public static byte[] Write(Dictionary<string, SaveEntry> entries) =>
        JsonSerializer.SerializeToUtf8Bytes(new Envelope(CurrentVersion, entries), s_envelope);

    /// <summary>A newer game's file is neither damaged nor missing, and must not be touched.</summary>
    public static void RefuseNewer(byte[] bytes, string path)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty(nameof(Envelope.Version), out var version)
                && version.ValueKind == JsonValueKind.Number && version.GetDouble() > CurrentVersion)
            {
                throw new IOException($"The save file {path} was written by a newer version of the game.");
            }
        }
        catch (JsonException)
        {
            // Damage is dealt with when the file is read.
        }
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public Dictionary<string, SaveEntry> Read(byte[] bytes)
    {
        Dictionary<string, SaveEntry> entries;
        List<object> records;
        try
        {
            entries = JsonSerializer.Deserialize<Envelope>(bytes, _options)?.Entries ?? throw new JsonException(
                "The file is empty.");
            records = [.. entries.Values.Select(Unpack)];
        }
        catch (Exception cause) when (cause is JsonException or FormatException or ArgumentException or InvalidOperationException)
        {
            throw new InvalidDataException(cause.Message, cause);
        }

        foreach (var record in records)
        {
            if (DamageIn(record) is { } damage)
                throw new InvalidDataException(damage);
        }

        return entries;
    }

    public SaveEntry Pack(object record) => _types.GetValueOrDefault(record.GetType().Name) == record.GetType()
        ? new SaveEntry(record.GetType().Name, JsonSerializer.SerializeToElement(record, record.GetType(), _options))
        : throw new ArgumentException($"{record.GetType().Name} is not a known record type.", nameof(record));

    public object Unpack(SaveEntry entry) =>
        entry.Record.Deserialize(
            _types.GetValueOrDefault(entry.Type) ?? throw new JsonException($"Unknown type '{entry.Type}'."), _options)
        ?? throw new JsonException("The record is missing.");

    /// <exception cref="InvalidOperationException">The record could not be checked, which says nothing of the file.</exception>
    private string? DamageIn(object record)
    {
        try
        {
            return _damageIn?.Invoke(record);
        }
        catch (Exception cause)
        {
            throw new InvalidOperationException($"A saved {record.GetType().Name} could not be checked: {cause.Message}", cause);
        }
    }

    private static JsonSerializerOptions Options(IJsonTypeInfoResolver resolver) => new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = resolver.WithAddedModifier(RequireStoredMembers),
    };

    private static void RequireStoredMembers(JsonTypeInfo type)
    {
        if (type.Kind is JsonTypeInfoKind.Dictionary or JsonTypeInfoKind.Enumerable && !type.Type.IsArray)
            type.OnDeserialized = RefuseGaps;
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToArray())
        {
            if (member is { Get: not null, Set: null, AttributeProvider: PropertyInfo { SetMethod: not null } })
                throw new InvalidOperationException($"{type.Type.Name}.{member.Name} is stored, so its setter must be public.");
            if (member.Set is null)
                type.Properties.Remove(member);
            else
                member.IsRequired = member.AttributeProvider?.IsDefined(typeof(DefaultValueAttribute), inherit: false) != true;
        }
    }

    private static void RefuseGaps(object collection)
    {
        if (((collection as IDictionary)?.Values ?? (IEnumerable)collection).Cast<object?>().Contains(null))
            throw new JsonException("An element is missing.");
    }

    /// <summary>The whole of a save file, as it is written.</summary>
    internal sealed record Envelope(int Version, Dictionary<string, SaveEntry> Entries);
}
