using Wildmarch.Engine.Tasks;

namespace Wildmarch.Engine.Navigation;

/// <summary>Overlays that come and go independently, at most one for a resource key.</summary>
public sealed class ActivityLayer : WindowLayer<Activity>
{
    public GameTask<Activity> Show(WindowOptions options) => InTurn(() =>
    {
        if (Find(options.ResourceKey) is { } shown)
            return GameTask.FromResult(shown);
        var activity = Build(options);
        Raise(activity, options);
        return Enter(activity, options.PlayAnimation ? activity.EnterTransition : null);
    });

    /// <summary>Closes the activity of the key, if it is shown.</summary>
    public GameTask<Activity?> Hide(string resourceKey, bool playAnimation) => InTurn<Activity?>(async () =>
    {
        if (Find(resourceKey) is not { } activity)
            return null;
        await Play(activity, playAnimation ? activity.ExitTransition : null);
        Remove(activity);
        return activity;
    });
}
