namespace Wildmarch.Engine.Scenes;

/// <summary>An owner of waits and tweens, which end quietly when it is destroyed.</summary>
public interface ILifetime
{
    bool IsDestroyed { get; }
}
