namespace Wildmarch.Engine.Scenes;

/// <summary>
/// A node of the scene tree that carries behaviours. A new object is detached, and so inactive: no hook of it runs until it is
/// placed under an active object, which lets a template build and bind a whole tree first.
/// </summary>
public sealed class SceneObject : ILifetime
{
    private readonly List<Behaviour> _behaviours = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    /// <summary>Raised at the moment the object is destroyed.</summary>
    public event Action? Destroyed;

    public string Name { get; set; }
    public Transform Transform { get; }

    /// <summary>The object's own switch, whatever its ancestors say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in a scene and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Grows each time the object stops being active, so work begun in an earlier life can tell that it is over.
    /// </summary>
    public int Life { get; private set; }

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    internal static SceneObject CreateRoot(string name) => new(name) { IsActive = true };

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = localPosition;
        child.Transform.SetParent(Transform);
        return child;
    }

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.Attach(this);
        _behaviours.Add(behaviour);
        behaviour.Refresh();
        return behaviour;
    }

    /// <summary>The first behaviour of this object that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match && !behaviour.IsRemoved)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Searches this object, then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (child.IsSearched(includeInactive))
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every <typeparamref name="T"/> of this object and its descendants, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;
        IsActiveSelf = active;
        RefreshActive();
    }

    /// <summary>
    /// Deactivates the object and its descendants for good; their destruction hooks run at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        MarkDestroyed();
        GameHost.Current.Tree.Bury(this);
    }

    public override string ToString() => Transform.Parent is { Parent: not null } parent ? $"{parent.Object}/{Name}" : Name;

    internal void RefreshActive()
    {
        // An active tree is gone through again when it moves, as it may have been moved before its turn to be enabled came.
        if (!IsActive && !ShouldBeActive())
            return;

        // The whole tree switches before any hook runs, and is created before any of it is enabled.
        SpreadActive();
        if (IsActive)
            CreateBehaviours();
        RefreshBehaviours();
    }

    private bool ShouldBeActive() => IsActiveSelf && !IsDestroyed && Transform.Parent is { Object.IsActive: true };

    private bool IsSearched(bool includeInactive) => !IsDestroyed && (includeInactive || IsActiveSelf);

    private void SpreadActive()
    {
        if (IsActive == ShouldBeActive())
            return;
        IsActive = !IsActive;
        if (!IsActive)
            Life++;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SpreadActive();
    }

    // Children first, so that a creation hook can use the widgets below it.
    private void CreateBehaviours()
    {
        if (IsActive)
            ForEachChild(static child => child.CreateBehaviours());
        for (var i = 0; IsActive && i < _behaviours.Count; i++)
            _behaviours[i].Create();
    }

    private void RefreshBehaviours()
    {
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].Refresh();
        ForEachChild(static child => child.RefreshBehaviours());
    }

    private void ForEachChild(Action<SceneObject> runHooks)
    {
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i];
            runHooks(child.Object);

            // A hook may have moved the child away; its successor then stands in its place.
            if (child.Parent != Transform)
                i--;
        }
    }

    private void MarkDestroyed()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        IsActive = false;
        foreach (var behaviour in _behaviours.ToArray())
            behaviour.Destroy();
        Log.Guard(Destroyed);
        Destroyed = null;
        foreach (var child in Transform.Children.ToArray())
            child.Object.MarkDestroyed();
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match && !behaviour.IsRemoved)
                found.Add(match);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Object.IsSearched(includeInactive))
                Transform.Children[i].Object.Collect(found, includeInactive);
        }
    }
}
