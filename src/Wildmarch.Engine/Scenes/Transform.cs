using Wildmarch.Engine.World;

namespace Wildmarch.Engine.Scenes;

/// <summary>An object's place in the tree and in space: x right, y up, z down the track.</summary>
public class Transform : ILifetime
{
    private readonly List<Transform> _children = [];
    private Vector3 _offset;
    private Vector3 _scale = Vector3.One;
    private Vector3 _angles;
    private Matrix4x4 _toWorld;
    private bool _isStale = true;

    public SceneObject Object { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public bool IsDestroyed => Object.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => Origin + _offset;
        set => Offset = value - Origin;
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    /// <summary>Pitch, yaw and roll in degrees. A positive pitch looks down; a positive roll turns anticlockwise.</summary>
    public Vector3 LocalAngles
    {
        get => _angles;
        set => Change(ref _angles, value);
    }

    /// <summary>The position in the world; for the UI, on the canvas.</summary>
    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Refresh();
            return ref _toWorld;
        }
    }

    /// <summary>Kept here because everything below asks for it in every step and frame.</summary>
    internal PhysicsBody? Body { get; set; }

    /// <inheritdoc cref="Body"/>
    internal SortingGroup? SortingGroup { get; set; }

    /// <summary>The point of the parent's space from which <see cref="Offset"/> counts.</summary>
    protected virtual Vector3 Origin => Vector3.Zero;

    protected Vector3 Offset
    {
        get => _offset;
        set => Change(ref _offset, value);
    }

    /// <summary>Turns a world point into this transform's space; a transform scaled to nothing maps all to its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or of the loaded scene when there is none.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        parent ??= Scene.Current.Transform;
        var position = keepWorldPosition ? Position : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        Invalidate();
        if (keepWorldPosition)
            Position = position;
        if (parent.IsDestroyed)
            Object.Destroy();
        Object.RefreshActive();
    }

    /// <summary>Moves this to the first place among its siblings, where the UI draws it under them.</summary>
    public void MoveToFirst() => MoveTo(0);

    public void MoveToLast() => MoveTo(int.MaxValue);

    public void MoveTo(int siblingIndex)
    {
        if (Parent?._children is { } siblings && siblings.Remove(this))
            siblings.Insert(Math.Min(siblingIndex, siblings.Count), this);
    }

    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    /// <summary>Brings what follows from the ancestors up to date.</summary>
    protected void Refresh()
    {
        if (!_isStale)
            return;
        Parent?.Refresh();
        _isStale = false;
        OnRefresh();

        _toWorld = Matrix4x4.CreateScale(_scale);
        if (_angles != Vector3.Zero)
        {
            var radians = Vector3.DegreesToRadians(_angles);
            _toWorld *= Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        _toWorld.Translation = LocalPosition;
        if (Parent is not null)
            _toWorld *= Parent._toWorld;
    }

    protected virtual void OnRefresh()
    {
    }

    // Whatever lies below a stale transform is stale too, so the walk can stop there.
    private void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }
}
