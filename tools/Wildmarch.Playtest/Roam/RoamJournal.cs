/*
 * Each note records the action with the game time and the windows open at that moment, so a window
 * that opens and closes between two notes is missed; old lines drop out, but Visited and
 * ActionCount cover the whole roam.
 */
namespace Wildmarch.Playtest;

/// <summary>What a roam has done lately, and every window that it has seen.</summary>
internal sealed class RoamJournal(GameDriver game)
{
    private const int ActionsKept = 30;

    private readonly Queue<string> _actions = [];

    public IEnumerable<string> LastActions => _actions;
    public SortedSet<string> Visited { get; } = [];
    public int ActionCount { get; private set; }

    public void Note(string action)
    {
        var open = game.Windows.Select(window => window.ResourceKey).ToList();
        Visited.UnionWith(open);
        ActionCount++;
        _actions.Enqueue($"{game.SecondsPlayed,8:0.00} s  {action}  [{string.Join(' ', open)}]");
        if (_actions.Count > ActionsKept)
            _actions.Dequeue();
    }
}
