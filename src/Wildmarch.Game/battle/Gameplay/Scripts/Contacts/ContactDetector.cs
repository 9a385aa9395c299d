namespace Gameplay;

/// <summary>
/// Reports each <typeparamref name="T"/> that a trigger of this object starts to touch, at most once in a physics step.
/// </summary>
public abstract class ContactDetector<T> : Behaviour, IContactListener where T : class
{
    private readonly Dictionary<Transform, T> _damageableObjects = [];

    // Emptied by the first contact of a step rather than by a hook, as hundreds of bullets carry detectors.
    private readonly List<Transform> _onEnterDirtyTransforms = [];
    private long _dirtyStep;

    public event Action<T>? OnEnterActionEvent;

    public event Action<T, Transform>? OnEnterActionEventWithTransformEvent;

    public void OnContactEnter(Trigger other) => ProcessAction(other.Transform);

    private void ProcessAction(Transform colTransform)
    {
        if (!_damageableObjects.TryGetValue(colTransform, out var target))
        {
            if (colTransform.Object.Get<T>() is not { } found)
                return;
            _damageableObjects[colTransform] = target = found;
        }

        if (_dirtyStep != GameTime.PhysicsStepCount)
            _onEnterDirtyTransforms.Clear();
        _dirtyStep = GameTime.PhysicsStepCount;
        if (_onEnterDirtyTransforms.Contains(colTransform))
            return;
        _onEnterDirtyTransforms.Add(colTransform);

        OnEnterActionEvent?.Invoke(target);
        OnEnterActionEventWithTransformEvent?.Invoke(target, colTransform);
    }
}
