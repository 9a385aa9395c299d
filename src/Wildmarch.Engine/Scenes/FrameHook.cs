namespace Wildmarch.Engine.Scenes;

/// <summary>The per-frame hooks, each named after its method of <see cref="Behaviour"/>.</summary>
internal enum FrameHook
{
    PhysicsStep,
    FirstFrame,
    Update,
    Animate,
    LateUpdate,
}
