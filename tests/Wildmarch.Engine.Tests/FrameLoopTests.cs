/*
 * Checks when the engine calls hooks, physics steps, routines and waits, by stepping the host by
 * hand and comparing what was recorded. Probe is a behaviour that adds a word to a list in each of
 * its hooks, and the local tasks and routines add to the same list when they resume. Errors go to
 * the base class, which fails a test that leaves one behind, so a test that provokes errors clears
 * them.
 */
using Wildmarch.Engine.Scenes;
using Wildmarch.Engine.Tasks;

namespace Wildmarch.Engine.Tests;

/// <summary>The order of hooks, physics steps, routines and waits.</summary>
public sealed class FrameLoopTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_run_in_order_and_only_once_the_object_is_in_a_scene()
    {
        var detached = new SceneObject("probe");
        detached.Add(new Probe(_calls));
        Step();
        Assert.Empty(_calls);

        // With no parent the object becomes a root of the scene, and only now do its hooks begin.
        detached.Transform.SetParent(null);
        // A physics step covers 0.02 seconds, so this frame holds exactly one.
        Host.Step(0.02f);
        detached.SetActive(false);
        detached.SetActive(true);
        detached.Destroy();
        // A further frame adds nothing to the list, as the object is gone.
        Step();

        Assert.Equal(
            ["create", "enable", "first", "physics", "update", "late", "disable", "enable", "disable", "destroy"], _calls);
    }

    [Fact]
    public void A_failing_hook_or_forgotten_task_is_logged_and_the_frame_goes_on()
    {
        async GameTask Fail()
        {
            // The wait moves the exception to a later point, where no caller is left to catch it.
            await Wait.Frames(Scene.Current);
            throw new InvalidOperationException("task");
        }

        // This probe records into a list of its own, so the late found in _calls can only come
        // from the healthy one.
        Spawn().Add(new Probe([]) { Updated = () => throw new InvalidOperationException("hook") });
        Spawn().Add(new Probe(_calls));
        Fail().Forget();
        Step();

        // Both messages start with a word of four letters, which is all that is compared.
        Assert.Equal(["hook", "task"], Errors.Select(error => error[..4]));
        Errors.Clear();
        Assert.Contains("late", _calls);
    }

    [Theory]
    [InlineData(1, 0.05f, 50)]
    [InlineData(0, 0.05f, 0)]
    [InlineData(1, 3, 100)] // After a stall, at most five steps a frame.
    public void Physics_steps_follow_scaled_time(float scale, float frameTime, int steps)
    {
        Spawn().Add(new Probe(_calls));
        GameTime.Scale = scale;
        for (var i = 0; i < 20; i++)
            Host.Step(frameTime);
        // Twenty frames of 0.05 make one second, or 50 steps of 0.02. Frames of 3 seconds would
        // need 150 steps each, but get 5, which makes 100.
        Assert.Equal(steps, _calls.Count(call => call == "physics"));
    }

    [Fact]
    public void A_scene_load_ends_the_work_of_the_old_scene_and_keeps_what_was_kept()
    {
        async GameTask Later(ILifetime owner, string name)
        {
            await Wait.Seconds(owner, 0.5f);
            _calls.Add(name);
        }

        var (kept, lost) = (Spawn(), Spawn());
        Scene.Keep(kept);
        // Each task waits on a different owner. The wait of 0.5 seconds is still pending when the
        // load takes place, so only the task of the kept object gets to add its name.
        GameTask.WhenAll(Later(kept, "kept"), Later(lost, "lost"), Later(Scene.Current, "scene")).Forget();
        var loading = Scene.Load(new Template(() => new SceneObject("next")));
        // Load only starts the change; the frames that follow complete it.
        Assert.False(loading.IsCompleted);
        Run(1);

        Assert.True(loading.IsCompleted);
        Assert.True(lost.IsDestroyed);
        Assert.Equal(["kept"], _calls);
    }

    [Fact]
    public void A_routine_does_not_survive_a_trip_through_a_pool()
    {
        IEnumerator<Pause> Steps()
        {
            yield return Pause.Seconds(0.1f);
            _calls.Add("resumed");
        }

        var probe = Spawn().Add(new Probe([]));
        probe.StartRoutine(Steps());
        // Switching the object off ends its routine, and switching it on again does not bring it
        // back, even though 0.5 seconds is well past the pause.
        probe.SetActive(false);
        probe.SetActive(true);
        Run(0.5f);
        Assert.Empty(_calls);

        // The probe itself is still usable: a new routine resumes once within six frames.
        probe.StartRoutine(Steps());
        Run(0.1f);
        Assert.Single(_calls);
    }

    [Fact]
    public void A_relaunch_drops_per_launch_state()
    {
        var state = new PerLaunch<int>(() => 0) { Value = 5 };
        // Launching another host resets the value to what the factory gives. It is disposed before
        // the base class disposes its own.
        using var next = new GameHost(this, 1, this);
        Assert.Equal(0, state.Value);
    }

    private sealed class Probe(List<string> calls) : Behaviour
    {
        public Action? Updated { get; init; }

        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnFirstFrame() => calls.Add("first");

        protected override void OnPhysicsStep() => calls.Add("physics");

        protected override void OnUpdate()
        {
            // Recorded before the callback, which may throw.
            calls.Add("update");
            Updated?.Invoke();
        }

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
