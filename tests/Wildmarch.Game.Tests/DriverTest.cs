using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>A test that begins on the main menu of a new game, with the tutorials out of the way.</summary>
public abstract class DriverTest : IDisposable
{
    protected DriverTest() => Game.SkipTutorials();

    protected GameDriver Game { get; } = new();

    /// <summary>The keys of the open modals, from the bottom up.</summary>
    protected IEnumerable<string> Modals => Game.Windows.OfType<Modal>().Select(modal => modal.ResourceKey);

    void IDisposable.Dispose() => Game.Dispose();

    protected void TapBackdrop()
    {
        Game.Settle();
        Game.Tap(new Vector2(8, 8));
        Game.Settle();
    }
}
