namespace Wildmarch.Engine;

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
