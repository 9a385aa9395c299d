using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Tests;

/// <summary>Gives each test a launch of its own, and fails the test if it leaves an error in the log.</summary>
public abstract class EngineTest : IClock, ILogSink, IDisposable
{
    protected const float FrameTime = 1 / 60f;

    protected EngineTest() => Host = new GameHost(this, seed: 1, this);

    public DateTime UtcNow { get; protected set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public TimeSpan Elapsed => UtcNow - new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    protected GameHost Host { get; }

    /// <summary>The errors logged so far; a test that expects some clears them.</summary>
    protected List<string> Errors { get; } = [];

    protected List<string> Warnings { get; } = [];

    void ILogSink.Write(LogLevel level, string message, Exception? exception)
    {
        if (level == LogLevel.Error)
            Errors.Add($"{message} {exception}");
        else if (level == LogLevel.Warning)
            Warnings.Add(message);
    }

    void IDisposable.Dispose()
    {
        Host.Dispose();
        Assert.Empty(Errors);
    }

    protected static SceneObject Spawn() => Scene.Current.AddChild("object");

    /// <summary>Answers for the one error that has been logged.</summary>
    protected void TakeError(string fragment)
    {
        Assert.Contains(fragment, Assert.Single(Errors));
        Errors.Clear();
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Step(FrameTime);
    }

    protected void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));
}
