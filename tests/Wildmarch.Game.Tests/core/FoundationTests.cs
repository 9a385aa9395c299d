/*
 * Tests the lifetimes of singletons, the registry that creates a family's subclasses, and the
 * delayed calls of behaviours. The empty Plain serves both as a singleton and as an owner of
 * delayed calls, while the Family classes exist for the registry to find.
 */
namespace Wildmarch.Game.Tests;

/// <summary>Singletons and the finding of a family's classes.</summary>
public sealed class FoundationTests : ServicesTest
{
    [Fact]
    public void A_singleton_found_in_the_scene_is_renamed_and_outlives_it()
    {
        var placed = Scene.Current.AddChild("placed").Add(new Plain());
        Assert.Same(placed, SingleBehaviour.Of<Plain>());
        LoadEmptyScene();
        Assert.Same(placed, SingleBehaviour.Of<Plain>());
        Assert.Equal("[Singleton] Plain", placed.Object.Name);
    }

    [Fact]
    public void A_single_scene_singleton_is_made_anew_in_the_next_scene()
    {
        var first = SingleBehaviour.Of<Plain>(SingleBehaviour.Lifetime.SingleScene);
        Assert.True(first.IsRunning);
        LoadEmptyScene();
        Assert.NotSame(first, SingleBehaviour.Of<Plain>(SingleBehaviour.Lifetime.SingleScene));
    }

    /// <summary>
    /// Family itself is not listed and the abstract Branch cannot be created, yet Grandchild
    /// beneath it is found.
    /// </summary>
    [Fact]
    public void The_registry_makes_one_of_each_concrete_subclass() =>
        Assert.Equal([typeof(Child), typeof(Grandchild)], ClassHelper.GetClassesOfType<Family>().Select(kind => kind.GetType()));

    [Fact]
    public void Delayed_calls_keep_their_own_kind_of_time_and_stop_with_their_object()
    {
        List<string> calls = [];
        var owner = Scene.Current.AddChild("owner").Add(new Plain());
        // With the scale at 0, scaled time stands still, so the first run brings only the
        // real-time and frame-based calls.
        GameTime.Scale = 0;
        owner.StartDelayMethod(0.5f, () => calls.Add("scaled"));
        owner.StartDelayMethodRealTime(0.5f, () => calls.Add("real"));
        owner.StartDelayMethodByFrame(1, () => calls.Add("next frame"));
        owner.StartDelayMethodByFrame(0, () => calls.Add("at once"));
        Run(1);
        Assert.Equal(["at once", "next frame", "real"], calls);

        // Deactivating the owner drops the pending "scaled" call for good: after reactivation and
        // a further second, there are still three calls.
        owner.SetActive(false);
        Assert.Null(owner.StartDelayMethod(0, () => calls.Add("inactive")));
        owner.SetActive(true);
        GameTime.Scale = 1;
        Run(1);
        Assert.Equal(3, calls.Count);
    }

    public class Family;

    public sealed class Child : Family;

    public abstract class Branch : Family;

    public sealed class Grandchild : Branch;

    private sealed class Plain : Behaviour;
}
