/*
 * Feeds pointer input and messages to a running group and checks where it moves and which slots
 * its fighters hold. StartRun fills slots and starts play; drags are then measured from the
 * screen's middle, where the pointer was pressed. Deaths leave gaps that close after a delay, so
 * the slot tests step time to just before and just after that moment. Many expected positions
 * follow from two speeds, 6 units a second forward and 18 back.
 */
using Character;
using Wildmarch.Content;

namespace Wildmarch.Game.Tests;

/// <summary>Steering the group, and its slots.</summary>
public sealed class GroupTests : BattleTest
{
    private static readonly Vector2 s_middle = Display.Size / 2;

    /// <summary>
    /// Evaluated anew at each reading, in the order of the slots, so it shows the group as it is at
    /// that moment.
    /// </summary>
    private IEnumerable<int> OccupiedSlots =>
        Group.characterSpawns.Where(slot => slot.character is not null).Select(slot => slot.id);

    [Fact]
    public void The_group_covers_six_units_a_second_at_uneven_frame_times()
    {
        StartRun(3);
        // The fixed seed gives the same frames on each run. About one frame in four is slow, 0.05
        // to 0.09 seconds, and the rest take 0.002 to 0.022.
        var (frames, elapsed) = (new Random(7), 0f);
        while (elapsed < 10)
        {
            var seconds = frames.Next(4) == 0 ? 0.05f + frames.NextSingle() * 0.04f : 0.002f + frames.NextSingle() * 0.02f;
            Host.Step(seconds);
            elapsed += seconds;
            // The tolerance is one percent of the distance, so after ten seconds the group must be
            // at 60, give or take 0.6. Checking in each frame also catches errors that would
            // cancel out later.
            Assert.Equal(6 * elapsed, GroupPosition.Z, tolerance: 0.06f * elapsed);
        }
    }

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 15f)]
    public void A_drag_is_followed_in_its_own_frame_and_in_proportion(float frameSeconds)
    {
        StartRun(1);
        Host.Input.Press(s_middle);
        Host.Step(frameSeconds);
        // A tenth of the screen's width is 2.5 units. Offsets count from the point of the press,
        // not from the last frame, so moving the pointer back to the middle brings the group back
        // to 0.
        foreach (var (share, x) in new[] { (0.1f, 2.5f), (-0.2f, -5f), (0, 0) })
        {
            Host.Input.Move(s_middle + new Vector2(share * Display.Width, 0));
            Host.Step(frameSeconds);
            Assert.Equal(x, GroupPosition.X, tolerance: 0.001f);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_outermost_fighter_stops_at_the_edge_and_comes_back_at_once(int side)
    {
        var fighters = StartRun(GroupTemplate.SlotCount);
        Host.Input.Press(s_middle);
        DragTo(side * 500);
        var edge = Group.rightMap.Position.X;
        // Multiplying by the side mirrors the left edge onto the right one, so the largest value
        // is the outermost fighter in both cases.
        Assert.Equal(edge, fighters.Max(fighter => side * fighter.Transform.Position.X), tolerance: 0.001f);

        // The pointer comes back by just 10 of its 500 pixels. The group must already have moved
        // inward, so the part of the drag beyond the edge is not kept as slack to be undone first.
        DragTo(side * 490);
        Assert.True(fighters.Max(fighter => side * fighter.Transform.Position.X) < edge - 0.2f);
    }

    [Fact]
    public void Nothing_moves_before_the_start_while_paused_or_after_the_finish()
    {
        FillGroup(1);
        Host.Input.Press(s_middle);
        DragTo(100);
        Assert.Equal(Vector3.Zero, GroupPosition);

        // The pointer went down before the start, and such a press does not steer: the group runs
        // forward but stays at X = 0.
        this.Pub(MessageId.gameplay_start);
        DragTo(200);
        Assert.Equal(0, GroupPosition.X);

        // From here on neither axis may change: not by a fresh press while time stands still, and
        // not by a push that the finish cuts off at once.
        var before = GroupPosition;
        GameTime.Scale = 0;
        Host.Input.Release(s_middle);
        Host.Input.Press(s_middle);
        DragTo(300);
        GameTime.Scale = 1;
        this.Pub(MessageId.push_back_character);
        this.Pub(MessageId.gameplay_finish);
        DragTo(400);
        Assert.Equal(before, GroupPosition);
    }

    [Fact]
    public void A_second_push_restarts_the_half_second_of_falling_back()
    {
        StartRun(1);
        this.Pub(MessageId.push_back_character);
        Run(0.3f);
        this.Pub(MessageId.push_back_character);
        Run(1.5f);
        // The group falls back for 0.3 + 0.5 = 0.8 seconds at 18 units a second, then advances for
        // the remaining second at 6: -14.4 + 6 = -8.4. Ignoring the second push would give about
        // -1.2.
        Assert.Equal(-18 * 0.8f + 6, GroupPosition.Z, tolerance: 0.5f);
    }

    /// <summary>
    /// Two fighters die in each case. While the group advances, five survivors close up but six
    /// keep their slots with the gaps; a group that holds its ground closes up with six as well.
    /// </summary>
    [Theory]
    [InlineData(true, 7, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(true, 8, new[] { 1, 3, 4, 5, 6, 7 })]
    [InlineData(false, 8, new[] { 0, 1, 2, 3, 4, 5 })]
    public void Gaps_close_two_seconds_after_the_last_death(bool advances, int count, int[] slotsAfter)
    {
        GroupAdvances = advances;
        var fighters = StartRun(count);
        Kill(fighters[0]);
        Run(1.5f);
        Kill(fighters[2]);
        // By now 3.4 seconds have passed since the first death but 1.9 since the second, so the
        // wait must have begun again with the second.
        Run(1.9f);
        Assert.DoesNotContain(0, OccupiedSlots);

        Run(0.4f);
        Assert.Equal(slotsAfter, OccupiedSlots);
        // Each survivor must also have finished sliding to the centre of its slot; an empty slot
        // passes by default.
        Assert.All(Group.characterSpawns, slot => Assert.Equal(Vector3.Zero, slot.character?.Transform.LocalPosition ?? default));
        Assert.Equal(advances, GroupPosition.Z > 0);
    }

    [Fact]
    public void A_fighter_killed_while_it_slides_falls_where_it_stands()
    {
        var fighters = StartRun(2);
        Kill(fighters[0]);
        // Just past the two seconds, so the second fighter is on its way to slot 0 when it dies.
        // The world position is compared, which means the group's own advance may not carry the
        // body along either.
        Run(2.05f);
        Kill(fighters[1]);
        var fellAt = fighters[1].Transform.Position;
        Run(0.3f);
        Assert.Equal(fellAt, fighters[1].Transform.Position);
    }

    [Fact]
    public void A_pending_compaction_ends_with_its_scene()
    {
        Kill(StartRun(3)[0]);
        // The kill has started the countdown, and the scene is left before it runs out. The old
        // group must keep its gap at slot 0.
        LoadEmptyScene();
        Run(3);
        Assert.Equal([1, 2], OccupiedSlots);
    }

    [Fact]
    public void Joining_fighters_take_the_lowest_free_slot_and_the_state_of_the_run()
    {
        var (early, late) = (Fighter(), Fighter());
        Group.AddMoreCharacters([early], showVfx: false);
        Assert.Equal(CharacterStatus.inactive, early.CharacterBehaviour.CharacterStatus);

        // Two more fighters join the early one, filling slots 0 to 2. Killing the early one frees
        // slot 0 for the late one, which leaves three slots taken.
        StartRun(2);
        Kill(early);
        Group.AddMoreCharacters([late], showVfx: true);
        Assert.Same(late, Group.characterSpawns[0].character);
        Assert.Equal(CharacterStatus.active, late.CharacterBehaviour.CharacterStatus);
        Assert.Equal(GroupTemplate.SlotCount - 3, Group.NumberCharactersCanAdd());
        Assert.True(Group.vfxBuff?.IsPlaying);
    }

    /// <summary>
    /// The offset counts from the middle, not from the last drag, and the pointer must already be
    /// pressed. The time run on both sides lets earlier input be handled before the move, and the
    /// move before the check.
    /// </summary>
    private void DragTo(float offset)
    {
        Run(0.05f);
        Host.Input.Move(s_middle + new Vector2(offset, 0));
        Run(0.05f);
    }
}
