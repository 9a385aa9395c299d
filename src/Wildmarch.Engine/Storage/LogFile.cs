using System.Text;

namespace Wildmarch.Engine.Storage;

/// <summary>
/// A log capped in size: when the file would grow past its cap, it is moved aside under a number and a new one begun, and only a
/// few files are kept. Each piece of text lands whole or not at all, so that on a full disk the file ends with the last line that
/// fitted, and a later line never runs into a cut one.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly string _path;
    private readonly long _maxFileBytes;
    private readonly int _filesKept;
    private readonly Func<string, Stream> _open;
    private Stream? _file;

    /// <param name="filesKept">How many files there are at most, the one being written included.</param>
    /// <param name="open">Opens the file to write to, at its end; a test can hand in a disk that fills up.</param>
    public LogFile(string path, long maxFileBytes, int filesKept, Func<string, Stream>? open = null)
    {
        (_path, _maxFileBytes, _filesKept) = (path, maxFileBytes, filesKept);
        _open = open ?? OpenFile;
    }

    /// <exception cref="IOException">The text could not be written, and none of it is in the file.</exception>
    public void Append(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        _file ??= _open(_path);
        if (_file.Length > 0 && _file.Length + bytes.Length > _maxFileBytes)
        {
            _file.Dispose();
            _file = null;
            MoveAside();
            _file = _open(_path);
        }

        var end = _file.Length;
        try
        {
            _file.Position = end;
            _file.Write(bytes);
            _file.Flush();
        }
        catch (IOException)
        {
            // What part of the text reached the disk is taken off again, which also gives back the room it took.
            _file.SetLength(end);
            throw;
        }
    }

    public void Dispose() => _file?.Dispose();

    private static Stream OpenFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // Unbuffered, so that a write that failed leaves nothing behind to be written later.
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private void MoveAside()
    {
        File.Delete(Numbered(_filesKept - 1));
        for (var number = _filesKept - 2; number >= 1; number--)
        {
            if (File.Exists(Numbered(number)))
                File.Move(Numbered(number), Numbered(number + 1), overwrite: true);
        }

        if (_filesKept > 1)
            File.Move(_path, Numbered(1), overwrite: true);
        else
            File.Delete(_path);
    }

    private string Numbered(int number) =>
        Path.Combine(Path.GetDirectoryName(_path)!, $"{Path.GetFileNameWithoutExtension(_path)}_{number:000}{Path.GetExtension(_path)}");
}
