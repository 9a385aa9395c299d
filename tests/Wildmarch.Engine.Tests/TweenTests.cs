/*
 * Runs tweens through the engine's frame loop and checks where their targets end up. Each test on
 * movement spawns an object, starts tweens on its transform, lets time pass with Run or Host.Step
 * and reads the position. Walker serves the test of uneven frames by starting a new tween in each
 * late update.
 */
using Wildmarch.Engine.Scenes;
using Wildmarch.Engine.Tweening;

namespace Wildmarch.Engine.Tests;

/// <summary>Tweens, sequences and eases.</summary>
public sealed class TweenTests : EngineTest
{
    [Fact]
    public void A_tween_goes_on_while_its_target_is_inactive_and_dies_with_it()
    {
        var target = Spawn();
        var tween = target.Transform.TweenMoveX(10, 1).SetEase(Ease.Linear).OnComplete(() => Assert.Fail("completed"));
        target.SetActive(false);
        Run(0.5f);
        // Half of the one second has passed, so a linear move to 10 stands at 5 although the
        // object is switched off.
        Assert.Equal(5, target.Transform.Position.X, 0.01f);

        target.Destroy();
        Run(1);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void An_old_handle_cannot_touch_the_tween_that_reuses_its_place()
    {
        var transform = Spawn().Transform;
        var old = transform.TweenMoveX(1, 0.1f);
        Run(0.2f);
        transform.TweenMoveX(7, 0.1f);
        // The first tween ended after 0.1 s, so this handle is stale; a kill that went through
        // would leave X short of 7.
        old.Kill();
        Run(0.2f);
        Assert.Equal(7, transform.Position.X);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_turn()
    {
        var transform = Spawn().Transform;
        List<Vector3> seen = [];
        Tween.Sequence(transform)
            .Append(transform.TweenMoveX(2, 0.2f))
            .Append(transform.TweenMoveY(3, 0.1f).OnComplete(() => seen.Add(transform.Position)))
            .Append(transform.TweenMoveX(0, 0.2f));
        Run(2);

        Assert.Equal([new(2, 3, 0)], seen);
        Assert.Equal(new Vector3(0, 3, 0), transform.Position);
    }

    [Fact]
    public void A_motion_of_one_frame_tweens_keeps_its_speed_when_frames_are_uneven()
    {
        var walker = Spawn().Add(new Walker());
        for (var i = 0; i < 500; i++)
            Host.Step(i % 2 == 0 ? 0.005f : 0.035f);
        // 250 frames of 0.005 s and 250 of 0.035 s make 10 s, so 6 units per second give 60, with
        // 1% of leeway.
        Assert.InRange(walker.Transform.Position.Z, 59.4, 60.6);
    }

    [Fact]
    public void Every_ease_is_continuous_from_0_to_1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A limit of 0.04 per 1/2000 allows a slope of 80, so steep eases pass and a jump does
            // not.
            for (var i = 0; i < 2000; i++)
                Assert.True(Math.Abs(ease.Evaluate((i + 1) / 2000f) - ease.Evaluate(i / 2000f)) < 0.04, $"{ease} jumps at {i}");
        }
    }

    private sealed class Walker : Behaviour
    {
        protected override void OnLateUpdate() =>
            Transform.TweenMoveZ(Transform.Position.Z + 6 * GameTime.Delta, GameTime.Delta).SetEase(Ease.Linear);
    }
}
