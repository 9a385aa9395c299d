using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Wildmarch.Content;
using Wildmarch.Engine.Storage;

namespace Wildmarch.Playtest;

/// <summary>
/// Launches the real game with its real content and no window, and plays it frame by frame. Any error that the game logs is
/// thrown as a <see cref="PlaytestException"/> from the step in which it happens.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameTime = 1 / 60f;

    /// <summary>Seconds of play after which a wait gives up.</summary>
    public const float DefaultTimeout = 30;

    private readonly bool _ownsDataDirectory;
    private readonly bool _playsStartUp;
    private LaunchOptions _options;

    /// <summary>Launches on <paramref name="dataDirectory"/>, or on a temporary folder that ends with the driver.</summary>
    /// <param name="playsStartUp">Whether each launch is played on until its loading screen has gone.</param>
    /// <param name="disk">The disk of every launch, by default one that does not wait for the hardware.</param>
    public GameDriver(
        int seed = 1, string? dataDirectory = null, bool isDeveloper = false, DateTime? utcNow = null, bool playsStartUp = true,
        Disk? disk = null)
    {
        _ownsDataDirectory = dataDirectory is null;
        _playsStartUp = playsStartUp;
        Clock.UtcNow = utcNow ?? Clock.UtcNow;
        _options = new LaunchOptions
        {
            DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("wildmarch-").FullName,
            Clock = Clock,
            Seed = seed,
            LogSink = Log,
            IsDeveloper = isDeveloper,
            Disk = disk ?? new Disk(flushes: false),
            Reachability = Network,
        };
        Launch();
    }

    public GameHost Host { get; private set; }
    public ManualClock Clock { get; } = new();
    public ManualNetwork Network { get; } = new();
    public WatchedLog Log { get; } = new();
    public string DataDirectory => _options.DataDirectory;

    /// <summary>Seconds of frames stepped, over all launches.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>After each frame that the driver steps.</summary>
    public event Action? Stepped;

    internal string OpenWindowKeys => string.Join(", ", Windows.Select(window => window.ResourceKey));

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Pass(TimeSpan.FromSeconds(frameTime));
            SecondsPlayed += frameTime;
            Host.Step(frameTime);
            Log.ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step(FramesIn(seconds));

    public void RunUntil(
        Func<bool> condition, float timeout = DefaultTimeout, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = FramesIn(timeout); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                throw new PlaytestException($"Waited {timeout} s in vain for {what}. Open: {OpenWindowKeys}");
            Step();
        }
    }

    /// <summary>Plays on until a task is complete, and throws its failure if it has one.</summary>
    public void Await(GameTask task, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        RunUntil(() => task.IsCompleted, what: what);
        task.GetResult();
    }

    /// <inheritdoc cref="Await(GameTask, string)"/>
    public T Await<T>(GameTask<T> task, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        Await((GameTask)task, what);
        return task.GetResult();
    }

    /// <summary>Plays a new launch on until its loading screen has gone.</summary>
    public void PlayStartUp()
    {
        Step();
        RunUntil(() => FindWindow<ActivityStartGame>() is null, what: "the loading screen to close");
    }

    /// <summary>Lets time pass at once, and plays long enough for the game's once-a-second tick to notice.</summary>
    public void PassTime(TimeSpan time)
    {
        Clock.Pass(time);
        Run(1.1f);
    }

    /// <summary>Sets the wall clock on or back as a player does, and plays long enough for the tick to notice.</summary>
    public void SetClock(TimeSpan by)
    {
        Clock.Advance(by);
        Run(1.1f);
    }

    /// <summary>Asks the game to end as the window's close button does, and plays the frame that the program still runs.</summary>
    public void Quit()
    {
        Host.Quit(0);
        Step();
    }

    /// <summary>Closes the game without warning and launches it again on the same saves, with the next seed.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        Host.Dispose();
        whileClosed?.Invoke();
        _options = _options with { Seed = _options.Seed + 1 };
        Launch();
    }

    /// <summary>Runs an action during which the game must log an error that contains <paramref name="fragment"/>.</summary>
    public void ExpectError(string fragment, Action action) => Log.Expect(fragment, action);

    /// <summary>Closes the game. An error logged since the last step is thrown here.</summary>
    public void Dispose()
    {
        Host.Dispose();
        if (_ownsDataDirectory && Directory.Exists(DataDirectory))
            Directory.Delete(DataDirectory, recursive: true);
        Log.ThrowOnErrors();
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameTime);

    [MemberNotNull(nameof(Host))]
    private void Launch()
    {
        Host = WildmarchGame.Launch(_options);
        if (_playsStartUp)
            PlayStartUp();
    }
}
