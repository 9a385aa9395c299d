/*
 * Pushes and pops modals on a ModalLayer and checks the order of their hooks, their timing and how
 * they take taps. The settings build modals from a template holding a Probe, whose hooks append to
 * the _calls list it shares with the test. Steps without animation can be compared at once; the
 * other tests call Run to let time pass first.
 */
using Wildmarch.Engine.Navigation;
using Wildmarch.Engine.Scenes;
using Wildmarch.Engine.UI;

namespace Wildmarch.Engine.Tests;

/// <summary>The layers of screens, modals and activities.</summary>
public sealed class NavigationTests : UiTest
{
    private readonly List<string> _calls = [];
    private readonly ModalLayer _modals;

    public NavigationTests()
    {
        var settings = new NavigationSettings(
            _ => new Template(() => UiRect.Create("", Place.Fill()).Add(new Probe(_calls)).Object));
        _modals = Root.Node("modals", Place.Fill()).Add(new ModalLayer { Settings = settings });
    }

    [Fact]
    public void A_step_without_animation_is_complete_when_the_call_returns()
    {
        Assert.True(_modals.Push(new("a", false, [])).IsCompleted);
        Assert.True(_modals.Pop(playAnimation: false).IsCompleted);
        Assert.Equal(["create a", "enable a", "initialise a", "enter a", "exit a"], _calls);
    }

    [Fact]
    public void Overlapping_steps_run_in_turn_while_game_time_stands_still()
    {
        // Run still brings the steps to their end at scale 0, so transitions must not depend on
        // game time.
        GameTime.Scale = 0;
        _modals.Push(new("a", true, [])).Forget();
        _modals.Push(new("b", true, [])).Forget();
        // Two modals are open but three pops are asked for: the last finds none left and must add
        // no exit.
        for (var i = 0; i < 3; i++)
            _modals.Pop(playAnimation: true).Forget();
        Run(2);

        Assert.Equal(
            ["enter a", "enter b", "exit b", "exit a"], _calls.Where(call => call.StartsWith("ent") || call.StartsWith("ex")));
        Assert.False(_modals.IsInTransition);
        Assert.Empty(_modals.Transform.Children);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_backdrop_takes_all_input_and_closes_only_when_allowed_and_entered(bool closes, int left)
    {
        var below = Root.Node("below", Place.Fill());
        below.Add(new Button()).Clicked += () => Assert.Fail("The tap went through.");
        // The button is made after the modal layer, so it has to move beneath it for the backdrop
        // to lie over it.
        below.MoveToFirst();
        _modals.Push(new("a", true, []) { ClosesOnBackdropTap = closes }).Forget();
        // This tap lands while the modal is still entering, so the count stays 1 even where
        // closing is allowed.
        Tap(new(10, 10));
        Run(1);
        Assert.Equal(1, _modals.Count);

        Tap(new(10, 10));
        Run(1);
        Assert.Equal(left, _modals.Count);
    }

    private sealed class Probe(List<string> calls) : Modal
    {
        protected override void OnCreate() => calls.Add($"create {ResourceKey}");

        protected override void OnEnable() => calls.Add($"enable {ResourceKey}");

        protected override void Initialize(object?[] args) => calls.Add($"initialise {ResourceKey}");

        protected override void OnEntered() => calls.Add($"enter {ResourceKey}");

        protected override void OnExited() => calls.Add($"exit {ResourceKey}");
    }
}
