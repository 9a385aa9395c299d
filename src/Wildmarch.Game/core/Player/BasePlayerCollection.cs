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
    public static IEnumerable<Type> RecordTypes =>
        typeof(BasePlayerCollection).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BasePlayerCollection)) && !type.IsAbstract);

    /// <summary>The save file of each record, named after its collection.</summary>
    public static IEnumerable<string> FileNames =>
        Enum.GetNames<PlayerCollectionName>().Select(name => name + SaveStore.Extension);

    /// <summary>Their saved form.</summary>
    public static IJsonTypeInfoResolver RecordJson => PlayerRecordJson.Default;

    /// <summary>Empty until it has been synchronised with an account.</summary>
    [CloudField(PlayerTag._ID)]
    public string PlayerId { get; set; } = "";
}
