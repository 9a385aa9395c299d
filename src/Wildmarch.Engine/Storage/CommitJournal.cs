using System.Text.Json;

namespace Wildmarch.Engine.Storage;

/// <summary>
/// The new bytes of every file that one commit changes, written whole before any of the files is replaced. Found complete
/// after a crash, it finishes the commit; found torn, the commit never happened.
/// </summary>
internal static class CommitJournal
{
    private const int CurrentVersion = 1;

    public static byte[] Write(IReadOnlyDictionary<string, byte[]> files) =>
        JsonSerializer.SerializeToUtf8Bytes(new Contents(CurrentVersion, new(files)), JournalJson.Default.Contents);

    /// <summary>
    /// The files and their bytes in the order written, a name that is written twice as often as it is, or nothing when the
    /// journal is torn or makes no sense.
    /// </summary>
    /// <exception cref="IOException">A newer game wrote the journal.</exception>
    public static List<(string Name, byte[] Bytes)>? Read(byte[] bytes, string path)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty(nameof(Contents.Version), out var version) || version.ValueKind != JsonValueKind.Number
                || !version.TryGetInt32(out var number))
            {
                return null;
            }

            if (number > CurrentVersion)
                throw new IOException($"The save file {path} was written by a newer version of the game.");
            if (number != CurrentVersion || !root.TryGetProperty(nameof(Contents.Files), out var files)
                || files.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            List<(string, byte[])> read = [];
            foreach (var file in files.EnumerateObject())
            {
                if (file.Value.ValueKind != JsonValueKind.String || !file.Value.TryGetBytesFromBase64(out var contents))
                    return null;
                read.Add((file.Name, contents));
            }

            return read.Count > 0 ? read : null;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            // A name that is not text at all throws the latter.
            return null;
        }
    }

    internal sealed record Contents(int Version, Dictionary<string, byte[]> Files);
}
