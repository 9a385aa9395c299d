using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wildmarch.Engine.Storage;

/// <summary>The save file around its records, written at build time; the records come from the game's own context.</summary>
[JsonSerializable(typeof(SaveFormat.Envelope))]
[JsonSerializable(typeof(JsonElement))]
internal sealed partial class SaveFileJson : JsonSerializerContext;

/// <summary>The commit journal, written at build time.</summary>
[JsonSerializable(typeof(CommitJournal.Contents))]
internal sealed partial class JournalJson : JsonSerializerContext;
