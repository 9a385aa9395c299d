namespace Wildmarch.Engine;

/// <summary>How grave a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the log goes.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? exception);
}
