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

    /// <summary>Killed at any moment, this leaves the old file or the new one.</summary>
    public void Rewrite(string path, byte[] bytes, string? backup = null)
    {
        var temporary = path + ".tmp";
        Write(temporary, bytes);
        Swap(temporary, path, backup);
    }
}
