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

    /// <summary>The files and their bytes, or nothing when the journal is torn or makes no sense.</summary>
    /// <exception cref="IOException">A newer game wrote the journal.</exception>
    public static Dictionary<string, byte[]>? Read(byte[] bytes, string path)
    {
        Contents? contents;
        try
        {
            contents = JsonSerializer.Deserialize(bytes, JournalJson.Default.Contents);
        }
        catch (JsonException)
        {
            return null;
        }

        if (contents is { Version: > CurrentVersion })
            throw new IOException($"The save file {path} was written by a newer version of the game.");
        return contents is { Version: CurrentVersion, Files: { Count: > 0 } files } && !files.Values.Any(file => file is null)
            ? files
            : null;
    }

    internal sealed record Contents(int Version, Dictionary<string, byte[]> Files);
}
