using Wildmarch.Engine.Storage;

namespace Wildmarch.Playtest;

/// <summary>
/// A disk that fails on demand: with a cause until it is mended, by a power cut at a counted moment, or for files that the
/// system will not let the game change. It can also take names that differ only in letter case for one file, as Windows and
/// macOS do.
/// </summary>
public sealed class TroubledDisk() : Disk(flushes: false)
{
    private int _moments;
    private int? _cutAt;

    /// <summary>What every write throws while it is set.</summary>
    public Exception? Failure { get; set; }

    /// <summary>Whether the power has been cut; nothing reaches the disk after that.</summary>
    public bool IsCut { get; private set; }

    /// <summary>Whether a name finds the file of that name in any letter case, and a new file keeps the case it is given.</summary>
    public bool FoldsCase { get; init; }

    /// <summary>The files that may not be written, replaced or removed, while their folder may be written.</summary>
    public HashSet<string> Refused { get; } = [];

    /// <summary>Cuts the power at a moment from now, counted from 0 before and inside each step of a write.</summary>
    public void CutPowerAt(int moment) => (_moments, _cutAt) = (0, moment);

    public void Mend()
    {
        (Failure, _cutAt, IsCut) = (null, null, false);
        Refused.Clear();
    }

    public override byte[]? Read(string path) => base.Read(OnDisk(path));

    public override void Write(string path, byte[] bytes)
    {
        path = OnDisk(path);
        Moment();
        Refuse(path);
        Moment(() => base.Write(path, bytes[..(bytes.Length / 2)]));
        base.Write(path, bytes);
    }

    public override void Swap(string source, string target, string? backup)
    {
        (source, target, backup) = (OnDisk(source), OnDisk(target), backup is null ? null : OnDisk(backup));
        Moment();

        // As the system does, it names the backup when that is what it refuses, and nothing when it is the file itself.
        Refuse(source);
        Refuse(backup);
        if (Refused.Contains(target))
            throw new UnauthorizedAccessException("Access to the path is denied.");
        base.Swap(source, target, backup);
    }

    public override void Delete(string path)
    {
        path = OnDisk(path);
        Moment();
        Refuse(path);
        base.Delete(path);
    }

    public override void FlushFolder(string folder)
    {
        Moment();
        base.FlushFolder(folder);
    }

    private void Refuse(string? path)
    {
        if (path is not null && Refused.Contains(path))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }

    /// <summary>The entry that a path finds: on a disk that folds case, a file already there whose name differs only in case.</summary>
    private string OnDisk(string path)
    {
        var folder = Path.GetDirectoryName(path);
        if (!FoldsCase || !Directory.Exists(folder))
            return path;
        var name = Path.GetFileName(path);
        return Directory.EnumerateFileSystemEntries(folder).FirstOrDefault(
            entry => string.Equals(Path.GetFileName(entry), name, StringComparison.OrdinalIgnoreCase)) ?? path;
    }

    private void Moment(Action? lastAct = null)
    {
        if (Failure is not null)
            throw Failure;
        if (IsCut)
            throw new IOException("The power is off.");
        if (_moments++ != _cutAt)
            return;
        lastAct?.Invoke();
        IsCut = true;
        throw new IOException("The power is off.");
    }
}
