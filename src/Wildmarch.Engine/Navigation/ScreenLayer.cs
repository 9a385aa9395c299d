using Wildmarch.Engine.Tasks;

namespace Wildmarch.Engine.Navigation;

/// <summary>A stack of screens of which only the top one is active.</summary>
public sealed class ScreenLayer : WindowLayer<Screen>
{
    public GameTask<Screen> Push(WindowOptions options) => InTurn(() => Show(Build(options), options));

    /// <summary>
    /// Raises the stacked screen of the key and initialises it again; one that is on top already is left alone.
    /// </summary>
    public GameTask<Screen> BringToFront(WindowOptions options) => InTurn(() =>
    {
        var screen = Find(options.ResourceKey) ?? Build(options);
        return screen == Top ? GameTask.FromResult(screen) : Show(screen, options);
    });

    /// <summary>Closes the top screen and gives it back, if there is one; the screen below is initialised again.</summary>
    public GameTask<Screen?> Pop(bool playAnimation, object?[] args) => InTurn<Screen?>(async () =>
    {
        if (Top is not { } closed)
            return null;
        Remove(closed);
        if (Top is { } uncovered)
        {
            uncovered.SetActive(true);
            uncovered.RunInitialize(args);
            await Play(uncovered, playAnimation ? uncovered.EnterTransition : null);
        }

        return closed;
    });

    private GameTask<Screen> Show(Screen screen, WindowOptions options)
    {
        Top?.SetActive(false);
        Raise(screen, options);
        return Enter(screen, options.PlayAnimation ? screen.EnterTransition : null);
    }
}
