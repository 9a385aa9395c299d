using Wildmarch.Engine.UI;

namespace Wildmarch.Engine.Navigation;

/// <summary>
/// The root behaviour of a window. It is created, enabled, initialised and entered, and destroyed once it has left.
/// </summary>
public abstract class Window : UiBehaviour
{
    /// <summary>The address of the window's template.</summary>
    public string ResourceKey { get; internal set; } = "";

    /// <summary>Set from the moment the window's closing has been asked for.</summary>
    public bool IsClosing { get; internal set; }

    /// <summary>Takes the place of the layer's default.</summary>
    public WindowTransition? EnterTransition { get; set; }

    /// <inheritdoc cref="EnterTransition"/>
    public WindowTransition? ExitTransition { get; set; }

    /// <summary>Runs the initialisation hook; a failure in it is logged.</summary>
    public void RunInitialize(object?[] args) => Log.Guard(() => Initialize(args));

    /// <summary>Receives the arguments of each opening; for a screen also when it is brought back to the top.</summary>
    protected virtual void Initialize(object?[] args) { }

    /// <summary>The window has finished entering.</summary>
    protected internal virtual void OnEntered() { }

    /// <summary>The window has finished leaving and is about to be destroyed.</summary>
    protected internal virtual void OnExited() { }
}
