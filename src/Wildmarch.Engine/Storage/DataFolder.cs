using System.Text;

namespace Wildmarch.Engine.Storage;

/// <summary>The folder of the player's files, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="IOException">
    /// The folder cannot be written or is in use; the message is one line for the player.
    /// </exception>
    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        var lockPath = Path.Combine(Root, ".lock");
        try
        {
            Directory.CreateDirectory(Root);
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (IOException cause) when (IsHeldElsewhere(lockPath))
        {
            throw new IOException($"Another copy of the game is using {Root}.", cause);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw CannotBeWritten(cause);
        }

        // The lock names the process that holds it. Writing that, unbuffered, also finds a full disk before the game has begun.
        try
        {
            _lock.SetLength(0);
            _lock.Write(Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
        }
        catch (IOException cause)
        {
            _lock.Dispose();
            throw CannotBeWritten(cause);
        }
    }

    public string Root { get; }

    /// <summary>The path of an entry of the folder, one name for each level.</summary>
    /// <exception cref="ArgumentException">A name is not a plain file name, and so could lead outside.</exception>
    public string PathOf(params string[] names)
    {
        foreach (var name in names)
        {
            if (name.Length == 0 || name[0] == '.' || !name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.'))
                throw new ArgumentException($"'{name}' is not a plain file name.", nameof(names));
        }

        return Path.Combine([Root, .. names]);
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>
    /// Whether the lock that could not be taken is held by another copy, rather than refused by a folder that cannot be written.
    /// </summary>
    private static bool IsHeldElsewhere(string lockPath)
    {
        try
        {
            using var probe = new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException)
        {
            return File.Exists(lockPath);
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    private IOException CannotBeWritten(Exception cause) =>
        new($"The data folder {Root} cannot be written: {cause.Message}", cause);
}
