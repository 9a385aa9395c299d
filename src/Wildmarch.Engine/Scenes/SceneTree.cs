/*
 * Tracks running behaviours in one list per hook and carries out scene changes and destruction in
 * delayed steps. Enlist and Dismiss keep the lists in step with the slots stored in each
 * behaviour, and Run visits a list and then closes its gaps. Bury only collects the dead;
 * FinishDestruction later runs their last hooks and detaches them.
 */
using Wildmarch.Engine.Tasks;

namespace Wildmarch.Engine.Scenes;

/// <summary>The loaded scene, the objects that outlive it, and the lists of behaviours that the frame loop visits.</summary>
internal sealed class SceneTree
{
    /// <summary>
    /// Indexed by the hook's numeric value; a null entry is a behaviour dismissed since the last
    /// compaction.
    /// </summary>
    private readonly List<Behaviour?>[] _hooks = [.. Enum.GetValues<FrameHook>().Select(_ => new List<Behaviour?>())];
    private readonly List<Behaviour> _deadBehaviours = [];
    private readonly List<SceneObject> _deadObjects = [];
    private Template? _pendingScene;
    private GameTaskSource? _loaded;

    public SceneObject Persistent { get; } = SceneObject.CreateRoot("persistent");
    public SceneObject Current { get; private set; } = SceneObject.CreateRoot("scene");

    public GameTask Load(Template scene)
    {
        _pendingScene = scene;
        // Requests made before the load begins share one task, even when a later one replaces the
        // scene.
        return (_loaded ??= new GameTaskSource()).Task;
    }

    public void LoadPendingScene()
    {
        if (_pendingScene is not { } scene || _loaded is not { } loaded)
            return;
        (_pendingScene, _loaded) = (null, null);

        // The old scene's destruction hooks run before the new root exists, and that root must be
        // in place before Create, which puts a copy without a parent under Current.
        Current.Destroy();
        FinishDestruction();
        Current = SceneObject.CreateRoot("scene");
        try
        {
            scene.Create();
        }
        catch (Exception exception)
        {
            loaded.Fail(exception);
        }

        loaded.Complete();
    }

    public void Enlist(Behaviour behaviour)
    {
        // By reference, because slots are structs and the index must land in the behaviour's own
        // array.
        foreach (ref var slot in behaviour.Slots.AsSpan())
        {
            var list = _hooks[(int)slot.Hook];
            slot.Index = list.Count;
            list.Add(behaviour);
        }
    }

    public void Dismiss(Behaviour behaviour)
    {
        // Blanks the entry instead of removing it, so that the other slots' indices and a Run in
        // progress stay valid.
        foreach (var slot in behaviour.Slots)
        {
            if (slot.Index != HookSlot.Absent)
                _hooks[(int)slot.Hook][slot.Index] = null;
        }
    }

    /// <summary>Calls one hook of all running behaviours, in the order in which they were enabled.</summary>
    public void Run(FrameHook hook)
    {
        var list = _hooks[(int)hook];

        // What a first-frame hook brings to life has its own first frame at once; in the other phases it waits for the next turn.
        var count = hook == FrameHook.FirstFrame ? int.MaxValue : list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            try
            {
                list[i]?.Run(hook);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        CloseGaps(list, hook);
    }

    public void Bury(Behaviour behaviour) => _deadBehaviours.Add(behaviour);

    public void Bury(SceneObject sceneObject) => _deadObjects.Add(sceneObject);

    public void FinishDestruction()
    {
        // Goes by index because a destruction hook may bury more behaviours, which are then
        // finished in this same pass. Objects are detached only afterwards, so the hooks still
        // find their parents.
        for (var i = 0; i < _deadBehaviours.Count; i++)
            _deadBehaviours[i].FinishDestruction();
        foreach (var dead in _deadObjects)
            dead.Transform.Detach();
        _deadBehaviours.Clear();
        _deadObjects.Clear();
    }

    private static void CloseGaps(List<Behaviour?> list, FrameHook hook)
    {
        // Moves survivors down in order: [A, null, B] becomes [A, B], and B's slot changes from 2
        // to 1. For FirstFrame nothing is kept, so the list empties, and Absent stops a later
        // Dismiss from using an old index.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } behaviour)
                continue;
            if (hook == FrameHook.FirstFrame)
            {
                SetIndex(behaviour, hook, HookSlot.Absent);
                continue;
            }

            if (kept != i)
            {
                list[kept] = behaviour;
                SetIndex(behaviour, hook, kept);
            }

            kept++;
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static void SetIndex(Behaviour behaviour, FrameHook hook, int index)
    {
        foreach (ref var slot in behaviour.Slots.AsSpan())
        {
            if (slot.Hook == hook)
                slot.Index = index;
        }
    }
}
