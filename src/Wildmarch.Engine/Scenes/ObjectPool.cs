namespace Wildmarch.Engine.Scenes;

/// <summary>Keeps returned instances for reuse; the one returned last is handed out first.</summary>
public sealed class ObjectPool<T>(
    Func<T> create, Action<T> onGet, Action<T> onRelease, Action<T> onDestroy, int defaultCapacity = 10, int maxSize = 10000)
    : IDisposable where T : class
{
    private readonly Stack<T> _stored = new(defaultCapacity);
    private readonly HashSet<T> _isStored = new(ReferenceEqualityComparer.Instance);

    public T Get()
    {
        if (_stored.TryPop(out var instance))
            _isStored.Remove(instance);
        else
            instance = create();
        onGet(instance);
        return instance;
    }

    public void Release(T instance)
    {
        if (!_isStored.Add(instance))
            throw new InvalidOperationException("This instance is in its pool already.");
        onRelease(instance);
        if (_stored.Count < maxSize)
        {
            _stored.Push(instance);
            return;
        }

        _isStored.Remove(instance);
        onDestroy(instance);
    }

    /// <summary>Destroys the stored instances; those that are out are left alone.</summary>
    public void Dispose()
    {
        while (_stored.TryPop(out var instance))
            onDestroy(instance);
        _isStored.Clear();
    }
}
