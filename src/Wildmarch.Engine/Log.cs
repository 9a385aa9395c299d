namespace Wildmarch.Engine;

/// <summary>The log of the running game.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    /// <summary>Logs a failure that nobody handled, and announces it through <see cref="GameHost.Faulted"/>.</summary>
    public static void Exception(Exception exception)
    {
        Write(LogLevel.Error, exception.Message, exception);
        GameHost.Running?.ReportFault(exception);
    }

    /// <summary>
    /// Runs a callback whose failure a rule of the game only logs, such as that of a record of play or of a timer: the caller goes
    /// on, and since the failure is no fault of the work that ran it, it is not announced through <see cref="GameHost.Faulted"/>.
    /// </summary>
    public static void Tolerate(Action callback) => Tolerate(callback, static action => action());

    /// <inheritdoc cref="Tolerate(Action)"/>
    public static void Tolerate<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Write(LogLevel.Error, exception.Message, exception);
        }
    }

    /// <summary>Runs a callback; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message, Exception? exception) =>
        GameHost.Running?.LogSink.Write(level, message, exception);
}
