/*
 * Plays clips on a two-bone rig and checks where the hand ends up, which picture it shows and
 * which signals are heard. The rig is shared and built once, while a test has its own skeleton,
 * whose signals the constructor collects in _heard. Advance moves time on; AssertHand then
 * arranges the skeleton afresh and reads its first piece.
 */
using Wildmarch.Engine.Graphics;
using Wildmarch.Engine.Skeletons;

namespace Wildmarch.Engine.Tests;

/// <summary>Bones, skins, tracks and their signals.</summary>
public sealed class SkeletonTests : EngineTest
{
    private static readonly Piece s_hand = new(Sprite.White, new Rect(0, 0, 1, 1));
    private static readonly Piece s_glove = new(Sprite.White, new Rect(0, 0, 2, 2));
    private static readonly Piece s_fist = new(Sprite.White, new Rect(0, 0, 3, 3));

    /// <summary>
    /// At rest the hand lies at x = 10 + 5 = 15, and the skin "big" doubles that to 30.
    /// </summary>
    private static readonly Rig s_rig = new RigBuilder(Rect.Unit)
        .Bone("arm", RigBuilder.Root, 10).Bone("hand", "arm", 5).Slot("hand", "hand", s_hand).Picture("fist", s_fist)
        .Skin("bare", _ => { })
        .Skin("big", skin => skin.Picture("hand", s_glove).Adjust(RigBuilder.Root, 2))
        .Animation("raise", 1, clip => clip.Turn("arm", 0, 90).Swap("hand", (0.5f, "fist")).Signal(0.5f, "halfway"))
        .Animation("hop", 1, clip => clip.Lift(RigBuilder.Root, 4, 4))
        .Animation("sway", 1, clip => clip.Staggered().Turn("arm", 0, 10, 0))
        .Build();

    private readonly Skeleton _skeleton = new(s_rig);
    private readonly List<string> _heard = [];

    public SkeletonTests() => _skeleton.Signalled += (_, name) => _heard.Add(name);

    private PlacedPiece Hand => _skeleton.Arrange()[0];

    [Fact]
    public void Tracks_and_skin_add_up_through_the_bones()
    {
        Assert.True(_skeleton.SetSkin("big"));
        Assert.False(_skeleton.SetSkin("unknown"));
        AssertHand(30, 0, s_glove);

        _skeleton.Play(0, "raise", loop: false);
        _skeleton.Play(2, "hop", loop: true);
        _skeleton.Advance(5);
        // The arm turned by 90 degrees puts the hand at (10, 5), the skin doubles it to (20, 10),
        // and the hop adds an unscaled 4. The skin has no "fist" of its own, so the rig's is
        // shown.
        AssertHand(20, 14, s_fist);

        _skeleton.ClearAll();
        AssertHand(30, 0, s_glove);
    }

    [Theory]
    [InlineData(true, 1, "halfway end halfway end halfway")]
    [InlineData(true, 160, "halfway end halfway end halfway")]
    [InlineData(false, 160, "halfway end")]
    public void Signals_and_ends_come_once_a_pass_however_time_is_cut(bool loop, int steps, string expected)
    {
        // The clip lasts 1 second, so 2.6 seconds of looping pass the signal at 0.5, 1.5 and 2.5
        // and an end at 1 and 2.
        _skeleton.Play(0, "raise", loop).Completed += () => _heard.Add("end");
        for (var i = 0; i < steps; i++)
            _skeleton.Advance(2.6f / steps);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void An_entry_replaced_by_its_own_signal_never_completes()
    {
        // The constructor's handler was added first, so the signal is heard before this one
        // replaces the entry that sent it.
        _skeleton.Signalled += (_, _) => _skeleton.Play(0, "hop", loop: true);
        _skeleton.Play(0, "raise", loop: true).Completed += () => _heard.Add("end");
        _skeleton.Advance(3);
        Assert.Equal(["halfway"], _heard);
        Assert.True(_skeleton.IsPlaying("hop"));
    }

    [Fact]
    public void Queued_entries_follow_the_end_or_their_delay_and_rest_fades_in()
    {
        _skeleton.Play(0, "raise", loop: false);
        _skeleton.Enqueue(0, "hop", loop: true);
        // The hop starts at 1 second, when "raise" ends, and the rest 0.25 seconds after that.
        _skeleton.EnqueueRest(0, mixDuration: 1, delay: 0.25f);

        _skeleton.Advance(0.75f);
        Assert.True(_skeleton.IsPlaying("raise"));
        _skeleton.Advance(0.25f);
        AssertHand(15, 4, s_hand);
        _skeleton.Advance(0.25f);
        _skeleton.Advance(0.5f);
        // At 1.75 seconds the rest is half mixed in, which leaves 2 of the lift of 4.
        AssertHand(15, 2, s_hand);
        _skeleton.Advance(0.5f);
        AssertHand(15, 0, s_hand);
    }

    [Fact]
    public void Staggered_loops_start_out_of_step() =>
        Assert.NotEqual(new Skeleton(s_rig, "sway").Current()!.Time, new Skeleton(s_rig, "sway").Current()!.Time);

    [Fact]
    public void Advancing_and_posing_allocate_nothing()
    {
        _skeleton.Play(0, "sway", loop: true);
        // Arranging once before the count keeps what is allocated on first use out of it.
        _skeleton.Arrange();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            _skeleton.Advance(0.1f);
            _skeleton.Arrange();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void AssertHand(float x, float y, Piece piece)
    {
        // Hand arranges the skeleton again at each read; M31 and M32 hold the shift in x and y.
        Assert.Equal(piece, Hand.Piece);
        Assert.Equal(x, Hand.Place.M31, 0.001);
        Assert.Equal(y, Hand.Place.M32, 0.001);
    }
}
