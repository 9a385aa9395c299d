/*
 * Messages of every level go into a queue of the latest 2000, and errors also into a list where
 * they stay until answered. Expect removes those that hold its fragment and throws if there were
 * none. ThrowOnErrors reports and clears what is left.
 */
namespace Wildmarch.Playtest;

/// <summary>Keeps the game's log, and the errors in it that nobody has answered for yet.</summary>
public sealed class WatchedLog : ILogSink
{
    private const int LinesKept = 2000;

    private readonly Queue<string> _lines = [];
    private readonly List<string> _errors = [];
    private readonly List<string> _allowed = [];

    /// <summary>The latest messages of every level.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    public void Write(LogLevel level, string message, Exception? exception)
    {
        _lines.Enqueue(message);
        if (_lines.Count > LinesKept)
            _lines.Dequeue();
        if (level == LogLevel.Error || message.StartsWith(Catalogue.MissingTag))
            _errors.Add($"{message}\n{exception}".TrimEnd());
    }

    internal void Expect(string fragment, Action action)
    {
        _allowed.Add(fragment);
        action();
        _allowed.Remove(fragment);
        if (_errors.RemoveAll(error => error.Contains(fragment)) == 0)
            throw new PlaytestException($"No error containing '{fragment}' was logged.");
    }

    internal void ThrowOnErrors()
    {
        // While Expect runs its action, a check made from inside passes over the allowed errors.
        // One error that matches no fragment is enough to throw, and the report then lists the
        // allowed ones too.
        if (_errors.Count == 0 || _errors.TrueForAll(error => _allowed.Exists(error.Contains)))
            return;
        var report = string.Join('\n', _errors.Distinct());
        _errors.Clear();
        throw new PlaytestException($"The game logged an error: {report}");
    }
}
