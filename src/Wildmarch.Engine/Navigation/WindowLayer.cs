using Wildmarch.Engine.Tasks;
using Wildmarch.Engine.UI;

namespace Wildmarch.Engine.Navigation;

/// <summary>
/// A layer of windows. Its steps run in turn; one without animation, asked for while the layer is idle, is complete when the call
/// returns.
/// </summary>
public abstract class WindowLayer : UiBehaviour
{
    /// <summary>A slow frame, such as the one that builds the window, must not swallow the transition.</summary>
    private const float LongestTransitionFrame = 1 / 30f;

    private readonly Queue<GameTaskSource> _turns = [];

    /// <summary>Whether a step is running or waiting for its turn.</summary>
    public bool IsInTransition { get; private set; }

    public required NavigationSettings Settings { get; init; }

    /// <summary>Runs a step once those before it have finished.</summary>
    protected async GameTask<T> InTurn<T>(Func<GameTask<T>> step)
    {
        if (IsInTransition)
        {
            var turn = new GameTaskSource();
            _turns.Enqueue(turn);
            await turn.Task;
        }

        IsInTransition = true;
        try
        {
            return await step();
        }
        finally
        {
            if (_turns.TryDequeue(out var next))
                next.Complete();
            else
                IsInTransition = false;
        }
    }

    protected async GameTask Play(Window window, WindowTransition? transition, Action<float>? onProgress = null)
    {
        if (transition is not null)
        {
            var group = AlphaGroup.Of(window.Rect);
            group.Interactable = false;
            transition.Setup(window.Rect);
            for (var time = 0f; time < transition.Duration; time += Math.Min(GameTime.UnscaledDelta, LongestTransitionFrame))
            {
                transition.SetTime(window.Rect, time);
                onProgress?.Invoke(time / transition.Duration);
                await Wait.Frames(this);
            }

            transition.SetTime(window.Rect, transition.Duration);
            group.Interactable = true;
        }

        onProgress?.Invoke(1);
    }
}

/// <summary>A layer with its windows, in the order in which they lie on one another.</summary>
public abstract class WindowLayer<TWindow> : WindowLayer where TWindow : Window
{
    private readonly List<TWindow> _windows = [];

    public IReadOnlyList<TWindow> Windows => _windows;
    public int Count => _windows.Count;
    public TWindow? Top => _windows.Count == 0 ? null : _windows[^1];

    /// <summary>The uppermost window of a resource key.</summary>
    public TWindow? Find(string resourceKey) => _windows.FindLast(window => window.ResourceKey == resourceKey);

    protected TWindow Build(WindowOptions options)
    {
        var window = Settings.LoadTemplate(options.ResourceKey)?.Build().Get<TWindow>()
            ?? throw new InvalidOperationException($"There is no {typeof(TWindow).Name} template '{options.ResourceKey}'.");
        window.ResourceKey = window.Object.Name = options.ResourceKey;
        return window;
    }

    /// <summary>Puts a window, new or already here, on top and initialises it.</summary>
    protected void Raise(TWindow window, WindowOptions options)
    {
        _windows.Remove(window);
        _windows.Add(window);
        window.Transform.SetParent(Transform);
        window.SetActive(true);
        Log.Guard(() => options.OnLoaded?.Invoke(window, options.Args));
        window.RunInitialize(options.Args);
        Layout.Apply(window.Rect);
    }

    protected async GameTask<TWindow> Enter(TWindow window, WindowTransition? transition, Action<float>? onProgress = null)
    {
        await Play(window, transition, onProgress);
        Log.Guard(window.OnEntered);
        return window;
    }

    protected void Remove(TWindow window)
    {
        window.IsClosing = true;
        _windows.Remove(window);
        Log.Guard(window.OnExited);
        window.Object.Destroy();
    }
}
