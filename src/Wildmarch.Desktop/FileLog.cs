using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;
using Wildmarch.Engine.Storage;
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

    private LogFile? _file;
    private Logger? _logger;

    public string? LastError { get; private set; }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        if (_logger is null)
        {
            var path = Path.Combine(folder, "wildmarch.log");
            _file = new LogFile(path, MaxFileBytes, FilesKept);
            _logger = new LoggerConfiguration().WriteTo.Sink(new Lines(_file, path)).CreateLogger();
        }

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
        _logger?.Dispose();
        _file?.Dispose();
    }

    /// <summary>Writes each event whole, as its lines of text.</summary>
    private sealed class Lines(LogFile file, string path) : ILogEventSink
    {
        private readonly MessageTemplateTextFormatter _format =
            new("{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {Message:lj}{NewLine}{Exception}");

        private bool _isToldUnwritten;

        public void Emit(LogEvent logEvent)
        {
            var text = new StringWriter();
            _format.Format(logEvent, text);
            try
            {
                file.Append(text.ToString());
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A line that cannot be kept, as on a full disk, is left out. Whoever looks for the log is told once why there is
                // none; what went wrong with the saves the game tells the player itself.
                if (_isToldUnwritten)
                    return;
                _isToldUnwritten = true;
                Console.Error.WriteLine($"Wildmarch: No log is written: {SaveFailure.Describe(failure, path)}");
            }
        }
    }
}
