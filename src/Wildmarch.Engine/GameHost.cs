using Wildmarch.Engine.Audio;
using Wildmarch.Engine.Graphics;
using Wildmarch.Engine.Scenes;
using Wildmarch.Engine.Storage;
using Wildmarch.Engine.Tasks;
using Wildmarch.Engine.Tweening;
using Wildmarch.Engine.UI;
using Wildmarch.Engine.World;

namespace Wildmarch.Engine;

/// <summary>
/// One launch of the game: the frame loop and everything handed in from outside. A process runs one at a time; making a new one
/// ends the one before and drops all <see cref="PerLaunch{T}"/> state.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly Dictionary<Type, object> _services = [];
    private readonly PointerRouter _pointer = new();

    public GameHost(IClock clock, int seed, ILogSink logSink)
    {
        Running?.Dispose();
        EndLaunch();
        Clock = clock;
        Random = new Random(seed);
        LogSink = logSink;
        Running = this;
        Provide(Audio);
    }

    /// <summary>
    /// Raised for every failure that was caught and logged because nobody was there to handle it, such as that of a hook or of work
    /// left to run on its own.
    /// </summary>
    public event Action<Exception>? Faulted;

    internal static event Action? Ended;

    /// <summary>Raised when the game is asked to end, while it can still save what would otherwise be lost.</summary>
    public event Action? Quitting;

    public static GameHost Current => Running ?? throw new InvalidOperationException("No game is running.");

    public static string Version { get; } = typeof(GameHost).Assembly.GetName().Version!.ToString(3);

    public IClock Clock { get; }
    public InputQueue Input { get; } = new();
    public Display Display { get; } = new();

    /// <summary>Set once the game has asked to end.</summary>
    public int? ExitCode { get; private set; }

    internal static GameHost? Running { get; private set; }
    internal static int LaunchNumber { get; private set; }

    internal ILogSink LogSink { get; }
    internal Random Random { get; }
    internal Canvas? Canvas { get; set; }
    internal FrameClock Frames { get; } = new();
    internal SceneTree Tree { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal ContactSpace Contacts { get; } = new();
    internal WorldStage World { get; } = new();
    internal AudioMixer Audio { get; } = new();

    private SaveStore? Saves => _services.GetValueOrDefault(typeof(SaveStore)) as SaveStore;

    /// <summary>What was handed in as a <typeparamref name="T"/>.</summary>
    public static T Service<T>() where T : class =>
        Current._services.GetValueOrDefault(typeof(T)) as T ?? throw new InvalidOperationException(
            $"No {typeof(T).Name} was provided.");

    /// <summary>Hands in a service; one that is disposable ends with the launch.</summary>
    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    /// <summary>Asks the game to end; the first request raises <see cref="Quitting"/>.</summary>
    public void Quit(int exitCode)
    {
        if (ExitCode is not null)
            return;
        ExitCode = exitCode;
        Log.Guard(Quitting);
    }

    internal void ReportFault(Exception fault) => Faulted?.Invoke(fault);

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Frames.BeginFrame(seconds);
        Audio.Advance(seconds);
        Tree.LoadPendingScene();
        Input.BeginFrame();
        Log.Guard(this, static host => host._pointer.Route(host.Canvas, host.Input));
        while (Frames.TakePhysicsStep())
        {
            Contacts.BeginStep();
            Tree.Run(FrameHook.PhysicsStep);
            Contacts.EndStep();
        }

        Tree.Run(FrameHook.FirstFrame);
        Tree.Run(FrameHook.Update);
        Scheduler.Resume();
        Tweens.Advance();
        Tree.Run(FrameHook.Animate);
        Tree.Run(FrameHook.LateUpdate);
        if (Canvas is not null)
            Layout.Apply(Canvas.Rect);
        Scheduler.ResumeAtEndOfFrame();
        Tree.FinishDestruction();

        // What a frame has saved reaches the disk as one, so an action that changes several records lands whole.
        Saves?.Commit();
    }

    /// <summary>Fills the list with the game as it stands.</summary>
    public void Draw(DrawList list) => list.Record(static list => Paint(list));

    /// <summary>
    /// Ends the launch as closing the program would: what is not yet saved is tried once more, and then no hook runs any more.
    /// </summary>
    public void Dispose()
    {
        if (Running != this)
            return;
        Saves?.Retry();
        foreach (var service in _services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();
        Running = null;
        EndLaunch();
    }

    private static void Paint(DrawList list)
    {
        Current.World.Draw(list);
        Current.Canvas?.Draw(list);
    }

    private static void EndLaunch()
    {
        LaunchNumber++;
        Ended?.Invoke();
        Ended = null;
    }
}
