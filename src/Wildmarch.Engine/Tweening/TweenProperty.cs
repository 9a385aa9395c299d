using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Tweening;

/// <summary>How a tween reads and writes up to four numbers of its target.</summary>
public abstract class TweenProperty
{
    internal abstract Vector4 Read(ILifetime target);

    internal abstract void Write(ILifetime target, Vector4 value);
}

/// <summary>
/// A tweenable property of a <typeparamref name="T"/>. Kept in a static, it lets tweens start without allocating.
/// </summary>
public sealed class TweenProperty<T>(Func<T, Vector4> read, Action<T, Vector4> write) : TweenProperty where T : class, ILifetime
{
    public TweenProperty(Func<T, float> read, Action<T, float> write)
        : this(target => new Vector4(read(target)), (target, value) => write(target, value.X))
    {
    }

    public TweenProperty(Func<T, Vector3> read, Action<T, Vector3> write)
        : this(target => new Vector4(read(target), 0), (target, value) => write(target, value.AsVector3()))
    {
    }

    /// <summary>Starts a tween from the value that the property has when the tween first moves.</summary>
    public Tween To(T target, Vector4 end, float duration) => Tween.Start(target, this, end, duration);

    public Tween To(T target, Vector3 end, float duration) => To(target, new Vector4(end, 0), duration);

    public Tween To(T target, float end, float duration) => To(target, new Vector4(end), duration);

    internal override Vector4 Read(ILifetime target) => read((T)target);

    internal override void Write(ILifetime target, Vector4 value) => write((T)target, value);
}
