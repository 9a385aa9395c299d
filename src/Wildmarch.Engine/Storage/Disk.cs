using System.Runtime.InteropServices;

namespace Wildmarch.Engine.Storage;

/// <summary>The steps by which a file is safely rewritten; a test can interrupt any of them.</summary>
/// <param name="flushes">Whether a write waits for the hardware. Only simulations switch that off.</param>
public class Disk(bool flushes = true)
{
    /// <summary>The file's bytes, or nothing when there is no such file. Any other failure throws.</summary>
    public virtual byte[]? Read(string path) => Path.Exists(path) ? File.ReadAllBytes(path) : null;

    public virtual void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushes);
    }

    /// <summary>
    /// Puts a file in the place of another with one rename, keeping the one it replaces at <paramref name="backup"/>.
    /// </summary>
    public virtual void Swap(string source, string target, string? backup)
    {
        if (File.Exists(target))
            File.Replace(source, target, backup);
        else
            File.Move(source, target);
    }

    /// <summary>Removes a file if it is there.</summary>
    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>
    /// Waits until the renames and removals in a folder have reached the hardware: a rename that the system only holds in
    /// memory can be undone by a power cut after later writes have landed.
    /// </summary>
    public virtual void FlushFolder(string folder)
    {
        // Windows commits a folder's entries with the rename itself and offers no handle to flush them by.
        if (!flushes || OperatingSystem.IsWindows())
            return;
        var handle = Unix.Open(folder, Unix.ReadOnly);
        if (handle < 0)
            throw new IOException($"The folder {folder} cannot be opened to flush it (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            // Some file systems cannot flush a folder; there a rename is as safe as they make it.
            if (Unix.Fsync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && error != Unix.NotSupported)
                throw new IOException($"The folder {folder} cannot be flushed (error {error}).");
        }
        finally
        {
            _ = Unix.Close(handle);
        }
    }

    /// <summary>Killed at any moment, this leaves the old file or the new one.</summary>
    /// <exception cref="UnauthorizedAccessException">
    /// The system refuses the folder, or one of the files: a <see cref="FileRefusedException"/> names the file when the folder
    /// let the game write.
    /// </exception>
    public void Rewrite(string path, byte[] bytes, string? backup = null)
    {
        var temporary = path + ".tmp";
        var isLeftOver = File.Exists(temporary);
        try
        {
            Write(temporary, bytes);
        }
        catch (UnauthorizedAccessException cause) when (isLeftOver)
        {
            throw new FileRefusedException(temporary, cause);
        }

        try
        {
            Swap(temporary, path, backup);
        }
        catch (UnauthorizedAccessException cause)
        {
            if (!Removes(temporary))
                throw;

            // The folder lets the game take the new file away again, so it is the file or its backup that the system will not
            // let go. It names the backup when that is the one.
            var refused = backup is not null && cause.Message.Contains(backup, StringComparison.Ordinal) ? backup : path;
            throw new FileRefusedException(refused, cause);
        }

        FlushFolder(Path.GetDirectoryName(path)!);
    }

    private bool Removes(string path)
    {
        try
        {
            Delete(path);
            return true;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The system calls that .NET offers no way to make on a folder.</summary>
    private static class Unix
    {
        public const int ReadOnly = 0;

        /// <summary>What fsync answers on a handle that it cannot flush.</summary>
        public const int NotSupported = 22;

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static extern int Fsync(int handle);

        [DllImport("libc", EntryPoint = "close")]
        public static extern int Close(int handle);
    }
}
