namespace Wildmarch.Engine.Storage;

/// <summary>
/// The save files, each with one record for a key. The version before the last write stays as a backup, which takes over when the
/// file is damaged.
/// </summary>
public sealed class SaveStore
{
    public const string Extension = ".json";
    public const string DefaultFile = "default" + Extension;

    private const string FolderName = "saves";
    private const string BackupSuffix = ".bak";

    private readonly DataFolder _folder;
    private readonly Disk _disk;
    private readonly SaveFormat _format;
    private readonly Dictionary<string, SaveFile> _files = [];
    private bool _holdsWrites;

    /// <param name="recordTypes">The only types that a file may name.</param>
    /// <exception cref="IOException">A file cannot be read or is of a newer version. Nothing has been changed.</exception>
    public SaveStore(DataFolder folder, Disk disk, IEnumerable<Type> recordTypes)
    {
        (_folder, _disk, _format) = (folder, disk, new SaveFormat(recordTypes));
        if (!Directory.Exists(folder.PathOf(FolderName)))
            return;
        foreach (var path in Directory.EnumerateFileSystemEntries(folder.PathOf(FolderName), "*" + Extension))
            SaveFormat.RefuseNewer(Read(path) ?? [], path);
    }

    /// <summary>Packs and unpacks an empty record of each type, as the first time is slow. Any thread may call it.</summary>
    public static void Rehearse(IEnumerable<Type> recordTypes)
    {
        var types = recordTypes.ToList();
        var format = new SaveFormat(types);
        format.Read(
            SaveFormat.Write(types.ToDictionary(type => type.Name, type => format.Pack(Activator.CreateInstance(type)!))));
    }

    public bool KeyExists(string key, string fileName) => Open(fileName).Entries.ContainsKey(key);

    /// <summary>A new copy of the stored record, of the type that was saved.</summary>
    public object? Load(string key, string fileName) =>
        Open(fileName).Entries.TryGetValue(key, out var entry) ? _format.Unpack(entry) : null;

    public void Save(string key, object record, string fileName)
    {
        var file = Open(fileName);
        file.Entries[key] = _format.Pack(record);
        Flush(file);
    }

    public void Delete(string key, string fileName)
    {
        var file = Open(fileName);
        if (file.Entries.Remove(key))
            Flush(file);
    }

    /// <summary>
    /// Keeps all changes in memory until <see cref="ReleaseWrites"/>; if that never comes, the files stay as they were.
    /// </summary>
    public void HoldWrites() => _holdsWrites = true;

    public void ReleaseWrites()
    {
        _holdsWrites = false;
        foreach (var file in _files.Values.Where(file => file.IsChanged))
            Flush(file);
    }

    private SaveFile Open(string fileName)
    {
        if (_files.TryGetValue(fileName, out var file))
            return file;

        var path = _folder.PathOf(FolderName, fileName);
        if (ReadSound(path) is var (bytes, entries))
            return _files[fileName] = new SaveFile(path, entries) { OnDisk = bytes };
        if (ReadSound(path + BackupSuffix) is not var (_, restored))
            return _files[fileName] = new SaveFile(path, []);

        Log.Warning($"[SAVE] {fileName} has been restored from its backup.");
        return _files[fileName] = new SaveFile(path, restored);
    }

    /// <summary>Gives nothing for a file that is missing, or damaged and then moved aside.</summary>
    private (byte[] Bytes, Dictionary<string, SaveEntry> Entries)? ReadSound(string path)
    {
        if (Read(path) is not { } bytes)
            return null;
        SaveFormat.RefuseNewer(bytes, path);
        try
        {
            return (bytes, _format.Read(bytes));
        }
        catch (InvalidDataException damage)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(
                name => !Path.Exists(name));
            _disk.Swap(path, aside, backup: null);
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
            throw new IOException($"The save file {path} cannot be read: {cause.Message}", cause);
        }
    }

    private void Flush(SaveFile file)
    {
        file.IsChanged = true;
        if (_holdsWrites)
            return;
        var bytes = SaveFormat.Write(file.Entries);
        if (!bytes.AsSpan().SequenceEqual(file.OnDisk))
            _disk.Rewrite(file.Path, bytes, file.Path + BackupSuffix);
        (file.OnDisk, file.IsChanged) = (bytes, false);
    }

    /// <summary>A file's records in memory, beside the bytes last read or written.</summary>
    private sealed record SaveFile(string Path, Dictionary<string, SaveEntry> Entries)
    {
        public byte[] OnDisk { get; set; } = [];
        public bool IsChanged { get; set; }
    }
}
