using System.Text.Json.Serialization.Metadata;

namespace Wildmarch.Engine.Storage;

/// <summary>
/// The save files, each with one record for a key. The version before the last write stays as a backup, which takes over when the
/// file is damaged. Saves reach the disk together when they are committed, which the host does at the end of each frame: killed
/// at any moment, the disk holds all of a commit or none of it.
/// </summary>
public sealed class SaveStore
{
    public const string Extension = ".json";
    public const string DefaultFile = "default" + Extension;

    private const string FolderName = "saves";
    private const string BackupSuffix = ".bak";
    private const string JournalName = "commit.journal";

    private readonly DataFolder _folder;
    private readonly Disk _disk;
    private readonly SaveFormat _format;
    private readonly Dictionary<string, SaveFile> _files = [];
    private readonly Dictionary<string, KeptFile>? _kept;
    private readonly List<string> _startedAfresh = [];
    private bool _holdsWrites;
    private bool _isRequested;
    private bool _leftJournal;

    /// <summary>Finishes a commit that a crash interrupted after its journal was complete.</summary>
    /// <param name="recordTypes">The only types that a file may name.</param>
    /// <param name="recordJson">Their saved form, written at build time.</param>
    /// <param name="keptFiles">
    /// The files that the game keeps, which must all be readable; anything else in the folder is passed over, and a journal
    /// is finished only when what it carries for each of them is that file's own record. Without them, everything in the
    /// folder that is named like a save is checked, and a journal needs only to carry saves.
    /// </param>
    /// <param name="damageIn">
    /// What a record read from a file holds that the game never writes, or nothing; a file with such a record is damaged. Its
    /// own failures are not damage, and reach the caller.
    /// </param>
    /// <exception cref="IOException">
    /// A file cannot be read or is of a newer version, or an interrupted commit cannot be finished. Nothing else has been
    /// changed.
    /// </exception>
    public SaveStore(
        DataFolder folder, Disk disk, IEnumerable<Type> recordTypes, IJsonTypeInfoResolver recordJson,
        IEnumerable<KeptFile>? keptFiles = null, Func<object, string?>? damageIn = null)
    {
        (_folder, _disk, _format) = (folder, disk, new SaveFormat(recordTypes, recordJson, damageIn));
        _kept = keptFiles?.ToDictionary(file => file.Name, StringComparer.Ordinal);
        var saves = folder.PathOf(FolderName);
        if (!Directory.Exists(saves))
            return;
        FinishInterruptedCommit();
        var paths = _kept?.Keys.Select(name => folder.PathOf(FolderName, name))
            ?? Directory.EnumerateFileSystemEntries(saves, "*" + Extension);
        foreach (var path in paths)
            SaveFormat.RefuseNewer(Read(path) ?? [], path);
    }

    /// <summary>Why the last commit failed; nothing once one has succeeded. What it did not write stays in memory.</summary>
    public SaveFailure? Failure { get; private set; }

    /// <summary>How many commits have failed in this launch, so that each new failure can be told.</summary>
    public int FailedCommits { get; private set; }

    /// <summary>Whether saves wait in memory until <see cref="ReleaseWrites"/>.</summary>
    public bool HoldsWrites => _holdsWrites;

    /// <summary>
    /// Where the damaged files were put whose backups were of no use either, so that their records started afresh, each with
    /// its backup when that was damaged too; in the order in which they were found.
    /// </summary>
    public IReadOnlyList<string> StartedAfresh => _startedAfresh;

    /// <summary>Packs and unpacks an empty record of each type, as the first time is slow. Any thread may call it.</summary>
    public static void Rehearse(IEnumerable<Type> recordTypes, IJsonTypeInfoResolver recordJson)
    {
        var types = recordTypes.ToList();
        var format = new SaveFormat(types, recordJson);
        format.Read(
            SaveFormat.Write(types.ToDictionary(type => type.Name, type => format.Pack(Activator.CreateInstance(type)!))));
    }

    public bool KeyExists(string key, string fileName) => Open(fileName).Entries.ContainsKey(key);

    /// <summary>A new copy of the stored record, of the type that was saved.</summary>
    public object? Load(string key, string fileName) =>
        Open(fileName).Entries.TryGetValue(key, out var entry) ? _format.Unpack(entry) : null;

    /// <summary>Takes the record as it is now; it reaches the disk with the next <see cref="Commit"/>.</summary>
    public void Save(string key, object record, string fileName)
    {
        var file = Open(fileName);
        file.Entries[key] = _format.Pack(record);
        Change(file);
    }

    public void Delete(string key, string fileName)
    {
        var file = Open(fileName);
        if (file.Entries.Remove(key))
            Change(file);
    }

    /// <summary>
    /// Keeps all changes in memory until <see cref="ReleaseWrites"/>; if that never comes, the files stay as they were.
    /// </summary>
    public void HoldWrites() => _holdsWrites = true;

    public void ReleaseWrites()
    {
        _holdsWrites = false;
        Commit();
    }

    /// <summary>
    /// Writes all files changed since the last commit, together. After a failure nothing is tried again until a new save is
    /// asked for, or <see cref="Retry"/>. A failure is kept in <see cref="Failure"/>, not thrown.
    /// </summary>
    public void Commit()
    {
        if (_holdsWrites || !_isRequested)
            return;
        _isRequested = false;
        WriteChanges();
    }

    /// <summary>Tries again at once to write what a failed commit left in memory.</summary>
    public void Retry()
    {
        _isRequested = true;
        Commit();
    }

    private SaveFile Open(string fileName)
    {
        if (_files.TryGetValue(fileName, out var file))
            return file;

        var path = _folder.PathOf(FolderName, fileName);
        if (ReadSound(path, out var aside) is var (bytes, entries))
            return _files[fileName] = new SaveFile(path, entries) { OnDisk = bytes };
        if (ReadSound(path + BackupSuffix, out var backupAside) is not var (_, restored))
        {
            _startedAfresh.AddRange(new[] { aside, backupAside }.OfType<string>());
            return _files[fileName] = new SaveFile(path, []);
        }

        Log.Warning($"[SAVE] {fileName} has been restored from its backup.");
        return _files[fileName] = new SaveFile(path, restored);
    }

    /// <summary>Gives nothing for a file that is missing, or damaged and then moved <paramref name="aside"/>.</summary>
    private (byte[] Bytes, Dictionary<string, SaveEntry> Entries)? ReadSound(string path, out string? aside)
    {
        aside = null;
        if (Read(path) is not { } bytes)
            return null;
        SaveFormat.RefuseNewer(bytes, path);
        try
        {
            return (bytes, _format.Read(bytes));
        }
        catch (InvalidDataException damage)
        {
            aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(
                name => !Path.Exists(name));
            try
            {
                _disk.Swap(path, aside, backup: null);
            }
            catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
            {
                throw new IOException(
                    $"The save file {path} is damaged and cannot be moved aside: {SaveFailure.Describe(cause, path)}", cause);
            }

            Log.Warning(
                $"[SAVE] {Path.GetFileName(path)} is damaged and has been moved to {Path.GetFileName(aside)}: {damage.Message}");
            return null;
        }
    }

    private byte[]? Read(string path)
    {
        try
        {
            return _disk.Read(path);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The save file {path} cannot be read: {SaveFailure.Describe(cause, path)}", cause);
        }
    }

    private void Change(SaveFile file) => file.IsChanged = _isRequested = true;

    /// <summary>
    /// One changed file is swapped in by itself. Several first go whole into the journal, which is swapped in as one file too, so
    /// that an older journal that a failed commit left behind stays intact until a complete one replaces it.
    /// </summary>
    private void WriteChanges()
    {
        var changed = new Dictionary<SaveFile, byte[]>();
        foreach (var file in _files.Values.Where(file => file.IsChanged))
        {
            var bytes = SaveFormat.Write(file.Entries);
            if (bytes.AsSpan().SequenceEqual(file.OnDisk))
                file.IsChanged = false;
            else
                changed[file] = bytes;
        }

        if (changed.Count == 0 && !_leftJournal)
        {
            Mend();
            return;
        }

        var journal = _folder.PathOf(FolderName, JournalName);
        var current = journal;
        try
        {
            if (changed.Count > 1 || (_leftJournal && changed.Count > 0))
            {
                _disk.Rewrite(journal, CommitJournal.Write(changed.ToDictionary(
                    change => Path.GetFileName(change.Key.Path), change => change.Value)));
                _leftJournal = true;
            }

            foreach (var (file, bytes) in changed)
            {
                current = file.Path;
                _disk.Rewrite(file.Path, bytes, file.Path + BackupSuffix);
                (file.OnDisk, file.IsChanged) = (bytes, false);
            }

            if (_leftJournal)
            {
                current = journal;
                RemoveJournal(journal);
                _leftJournal = false;
            }

            Mend();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            var failure = SaveFailure.Of(cause, current);
            if (!failure.IsLike(Failure))
                Log.Warning($"[SAVE] The saves could not be written, and are kept in memory: {failure.Describe()}");
            Failure = failure;
            FailedCommits++;
        }
    }

    private void Mend()
    {
        if (Failure is not null)
            Log.Info("[SAVE] The saves are written again.");
        Failure = null;
    }

    private void RemoveJournal(string journal)
    {
        _disk.Delete(journal);
        _disk.FlushFolder(Path.GetDirectoryName(journal)!);
    }

    /// <summary>
    /// Applies a complete journal to the files it names, or drops one that is torn, names a file other than the game's, names
    /// one twice, or carries for a file what does not read as a save or is not the record that the file holds; a dropped
    /// journal leaves the files and their backups as they are.
    /// </summary>
    private void FinishInterruptedCommit()
    {
        var journal = _folder.PathOf(FolderName, JournalName);
        var files = Read(journal) is { } bytes ? CommitJournal.Read(bytes, journal) : null;
        var current = journal;
        try
        {
            if (files is null)
            {
                if (Path.Exists(journal))
                    Log.Warning("[SAVE] An interrupted save has been dropped, as its journal was torn.");
            }
            else if (Unsound(files) is { } problem)
            {
                Log.Warning($"[SAVE] An interrupted save has been dropped, as {problem}");
            }
            else
            {
                foreach (var (name, contents) in files)
                {
                    var path = _folder.PathOf(FolderName, name);
                    if (contents.AsSpan().SequenceEqual(Read(path)))
                        continue;
                    current = path;
                    _disk.Rewrite(path, contents, path + BackupSuffix);
                }

                Log.Warning($"[SAVE] An interrupted save of {string.Join(", ", files.Select(file => file.Name))} has been finished.");
            }

            current = journal;
            if (Path.Exists(journal))
                RemoveJournal(journal);
            if (Path.Exists(journal + ".tmp"))
                _disk.Delete(journal + ".tmp");
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            throw new IOException(
                $"An interrupted save in {Path.GetDirectoryName(journal)} cannot be finished: {SaveFailure.Describe(cause, current)}",
                cause);
        }
    }

    /// <summary>
    /// Why a journal may not be finished, or nothing when it may. It must name each file exactly as the game writes it, since
    /// on a system that ignores letter case another spelling would replace a file with what is not its record; and once, since
    /// a commit writes each file once.
    /// </summary>
    private string? Unsound(List<(string Name, byte[] Bytes)> files)
    {
        var names = files.Select(file => file.Name).ToList();
        var strangers = names.Where(name => PlainSavePath(name) is null || _kept?.ContainsKey(name) == false).ToList();
        if (strangers.Count > 0)
            return $"its journal names {string.Join(", ", strangers)}, which the game does not keep.";
        if (names.GroupBy(name => name, StringComparer.OrdinalIgnoreCase).FirstOrDefault(name => name.Count() > 1) is { } twice)
            return $"its journal names {string.Join(" and ", twice.Distinct())} more than once.";
        return files.Select(file => (file.Name, Problem: Unsound(file.Bytes, file.Name))).FirstOrDefault(
            file => file.Problem is not null) is ({ } name, { } found)
            ? $"its {name} {found}"
            : null;
    }

    /// <summary>
    /// Why the bytes that a journal carries for a file would not load as the file's record, or nothing when they would. A
    /// well-formed save of another record would otherwise take the file's place, and its backup's at the next write.
    /// </summary>
    private string? Unsound(byte[] bytes, string fileName)
    {
        Dictionary<string, SaveEntry> entries;
        try
        {
            SaveFormat.RefuseNewer(bytes, fileName);
            entries = _format.Read(bytes);
        }
        catch (Exception damage) when (damage is InvalidDataException or IOException)
        {
            return $"does not read as a save: {damage.Message}";
        }

        if (_kept?.GetValueOrDefault(fileName) is not { } kept
            || (entries.Count == 1 && entries.TryGetValue(kept.Key, out var entry) && entry.Type == kept.RecordType.Name))
        {
            return null;
        }

        var held = entries.Count == 0 ? "nothing" : string.Join(", ", entries.Select(other => $"{other.Key} ({other.Value.Type})"));
        return $"holds {held} where {kept.Key} ({kept.RecordType.Name}) belongs";
    }

    /// <summary>The path of a save file that a journal names, or nothing if the name could lead anywhere else.</summary>
    private string? PlainSavePath(string fileName)
    {
        try
        {
            return fileName.EndsWith(Extension, StringComparison.Ordinal) ? _folder.PathOf(FolderName, fileName) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A file's records in memory, beside the bytes last read or written.</summary>
    private sealed record SaveFile(string Path, Dictionary<string, SaveEntry> Entries)
    {
        public byte[] OnDisk { get; set; } = [];
        public bool IsChanged { get; set; }
    }
}
