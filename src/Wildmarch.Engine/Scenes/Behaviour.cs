using Wildmarch.Engine.Tasks;

namespace Wildmarch.Engine.Scenes;

/// <summary>
/// A piece of logic on a scene object. It is created when its object first becomes active, then enabled, and has its first frame
/// before any other per-frame hook. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Behaviour : ILifetime
{
    private bool _enabled = true;
    private bool _isCreated;
    private bool _hadFirstFrame;

    /// <summary>Raised at the moment the behaviour or its object is destroyed.</summary>
    public event Action? Destroyed;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the behaviour is enabled and its object is active.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Object is not null)
                Refresh();
        }
    }

    /// <summary>Destroyed on its own, while its object lives on.</summary>
    internal bool IsRemoved => IsDestroyed && !Object.IsDestroyed;

    /// <summary>The behaviour's places in the frame loop's lists; none when it overrides no per-frame hook.</summary>
    internal HookSlot[] Slots { get; private set; } = [];

    /// <summary>Switches the behaviour's object on or off.</summary>
    public void SetActive(bool active) => Object.SetActive(active);

    /// <summary>Runs the steps up to their first pause at once; they stop when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Pause> steps) => GameHost.Current.Scheduler.Start(this, steps);

    /// <summary>Removes this behaviour alone.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        Log.Guard(Destroyed);
        Destroyed = null;
        if (_isCreated)
            GameHost.Current.Tree.Bury(this);
    }

    internal void Attach(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"This {GetType().Name} is on '{Object}' already.");
        Object = owner;
        Slots = HookSlot.For(GetType());
    }

    internal void Create()
    {
        if (_isCreated || IsDestroyed)
            return;
        _isCreated = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    internal void Refresh()
    {
        if (Object.IsActive)
            Create();
        if (IsRunning == (_enabled && Object.IsActive && !IsDestroyed))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            GameHost.Current.Tree.Enlist(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            GameHost.Current.Tree.Dismiss(this);
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void Run(FrameHook hook)
    {
        if (!_hadFirstFrame)
        {
            _hadFirstFrame = true;
            Log.Guard(this, static self => self.OnFirstFrame());
            if (!IsRunning)
                return;
        }

        switch (hook)
        {
            case FrameHook.PhysicsStep:
                OnPhysicsStep();
                break;
            case FrameHook.Update:
                OnUpdate();
                break;
            case FrameHook.Animate:
                OnAnimate();
                break;
            case FrameHook.LateUpdate:
                OnLateUpdate();
                break;
        }
    }

    internal void FinishDestruction() => Log.Guard(this, static self => self.OnDestroy());

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After waits and tweens, before the late updates: where skeletons and particles advance.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
