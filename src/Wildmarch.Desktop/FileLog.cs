using Serilog;
using Serilog.Core;
using Serilog.Events;
using ILogSink = Wildmarch.Engine.ILogSink;
using LogLevel = Wildmarch.Engine.LogLevel;

namespace Wildmarch.Desktop;

/// <summary>
/// The log in the data folder, capped in size. It opens with its first line, so a copy of the game that is turned away from the
/// folder changes nothing there.
/// </summary>
internal sealed class FileLog(string folder) : ILogSink, IDisposable
{
    private const int MaxFileBytes = 1 << 20;
    private const int FilesKept = 3;

    private Logger? _logger;

    public string? LastError { get; private set; }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        _logger ??= new LoggerConfiguration()
            .WriteTo.File(Path.Combine(folder, "wildmarch.log"),
                fileSizeLimitBytes: MaxFileBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept)
            .CreateLogger();
        if (level == LogLevel.Error)
            LastError = message;
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        _logger.Write(severity, exception, "{Text:l}", message);
    }

    /// <summary>Tells the fault that ends the process, and puts the log on the disk before the process goes.</summary>
    public void WriteLast(Exception? fault)
    {
        Write(LogLevel.Error, "The game stopped on a fault that nothing handled.", fault);
        Dispose();
    }

    public void Dispose()
    {
        try
        {
            _logger?.Dispose();
        }
        catch (IOException)
        {
            // The last lines could not be kept, as on a full disk; the player has been told what went wrong already.
        }
    }
}
