using System.Text.Json.Serialization.Metadata;
using Wildmarch.Engine.Storage;

namespace Player;

/// <summary>
/// The base of every saved record of the player. The device keeps its settable properties, bar those marked [JsonIgnore]; the
/// cloud form holds those marked [CloudField].
/// </summary>
public abstract class BasePlayerCollection
{
    /// <summary>The types that a save file may name.</summary>
    public static IEnumerable<Type> RecordTypes => SavedRecords.TypeOf.Values;

    /// <summary>The save file of each record, named after its collection, which is also the record's key in it.</summary>
    public static IEnumerable<KeptFile> Files =>
        SavedRecords.TypeOf.Select(record => new KeptFile($"{record.Key}{SaveStore.Extension}", $"{record.Key}", record.Value));

    /// <summary>Their saved form.</summary>
    public static IJsonTypeInfoResolver RecordJson => PlayerRecordJson.Default;

    /// <summary>Empty until it has been synchronised with an account.</summary>
    [CloudField(PlayerTag._ID)]
    public string PlayerId { get; set; } = "";
}
