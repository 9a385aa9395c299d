using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Tasks;

/// <summary>
/// Waits for tasks. When its owner is destroyed or its token cancelled, a wait never completes: the task that awaits it ends
/// there quietly. The owner is a behaviour, an object, <see cref="Scene.Current"/> or <see cref="Scene.Persistent"/>.
/// </summary>
public static class Wait
{
    public static GameTask Seconds(ILifetime owner, float seconds, CancellationToken cancellation = default) =>
        For(owner, Pause.Seconds(seconds), cancellation);

    public static GameTask UnscaledSeconds(ILifetime owner, float seconds) => For(owner, Pause.UnscaledSeconds(seconds));

    public static GameTask Frames(ILifetime owner, int count = 1) => For(owner, Pause.Frames(count));

    /// <summary>Tests the condition now and then once a frame.</summary>
    public static async GameTask Until(ILifetime owner, Func<bool> condition)
    {
        while (!condition())
            await Frames(owner);
    }

    private static GameTask For(ILifetime owner, Pause pause, CancellationToken cancellation = default) =>
        GameHost.Current.Scheduler.Wait(owner, pause, cancellation);
}
