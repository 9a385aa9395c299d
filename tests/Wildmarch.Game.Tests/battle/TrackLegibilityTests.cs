/*
 * Checks that labels, hit numbers and the things they belong to do not hide one another on the
 * track. The tests of whole runs let a Pilot steer to the end while ReadUntilTheEnd gathers faults
 * and tallies what was seen. The staged tests place a few objects by hand through StagedTrack, let
 * the game run, and then take a Camera.Survey of what is drawn, with its bounds and alpha. Many of
 * them first prove that the awkward case really arose, since a check over an empty list passes
 * without testing anything.
 */
using Campaign;
using Character;
using Gameplay;
using Wildmarch.Content;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>What the labels on the track tell can be read all through a busy run.</summary>
public sealed class TrackLegibilityTests : GameTest
{
    /// <summary>
    /// TrackLegibility.Faults is asked on frames 0, 5, 10 and so on, while the label watch and the
    /// tally look on each frame.
    /// </summary>
    private const int FramesBetweenLooks = 5;

    /// <summary>
    /// Walls in rows behind the coins of the row in front, in each theme's scenery; gates and holders side by side, supplies in
    /// single file, a boss before the win gate, the ball beside the group, and the dungeon's rows of gates.
    /// </summary>
    [Theory]
    [InlineData(GameplayMode.campaign, MapType.fire, 7)]
    [InlineData(GameplayMode.campaign, MapType.grass, 13)]
    [InlineData(GameplayMode.campaign, MapType.water, 16)]
    [InlineData(GameplayMode.campaign, MapType.electric, 23)]
    [InlineData(GameplayMode.campaign, MapType.ground, 27)]
    [InlineData(GameplayMode.campaign_special_1, MapType.grass, 15)]
    [InlineData(GameplayMode.campaign_special_2, MapType.grass, 20)]
    [InlineData(GameplayMode.gem_dungeon, MapType.water, 15)]
    public void No_label_is_covered_from_the_start_of_a_busy_run_to_its_end(GameplayMode mode, MapType theme, int level)
    {
        var steer = StartBusyRun(mode, theme, level);
        Assert.Equal(mode, ManagerModeBase.instance!.GameplayMode);
        // The run counts as over as soon as a modal window is open, whether it was won or lost.
        ReadUntilTheEnd(steer, () => Game.Windows.OfType<Modal>().Any(), timeout: 90);
    }

    /// <summary>
    /// In the first run of the game and in busy runs that end at walls, hits show their numbers beside the walls' numbers, over
    /// the walls next to the one they strike, and each wall's number shows as soon as it clears the row in front; no hit lands
    /// on another or on a label.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0.8f)]
    [InlineData(MapType.fire, 7, 0.55f)]
    [InlineData(MapType.grass, 13, 0.47f)]
    [InlineData(MapType.electric, 23, 0.36f)]
    public void Hits_and_the_walls_numbers_show_in_the_first_run_and_in_busy_runs(MapType? theme, int level, float hitsSeen)
    {
        // A null theme stands for the first run: it takes the run that is already open, with no
        // ball and no upgrades, and ends on IsFinished instead of on a modal window.
        ShowingTally tally;
        if (theme is { } busy)
        {
            tally = ReadUntilTheEnd(StartBusyRun(GameplayMode.campaign, busy, level), () => Game.Windows.OfType<Modal>().Any(), 90);
        }
        else
        {
            var run = (CampaignRunManager)ManagerModeBase.instance!;
            Game.StartRun();
            tally = ReadUntilTheEnd(new TrackReader(run).ChooseX, () => run.IsFinished, 150);
        }

        // Both counts must be above zero before the shares below mean anything; the tally is the
        // failure message, so a miss shows its figures.
        Assert.True(tally.Hits > 0 && tally.WallLooks > 0, tally.ToString());
        // The share of hits that must be seen is set for each row, from 0.8 in the first run down
        // to 0.36 in level 23, while the walls' share is 0.95 for all of them.
        Assert.True(tally.HitsSeenShare >= hitsSeen, tally.ToString());
        Assert.True(tally.WallsShownShare >= 0.95f, tally.ToString());
    }

    /// <summary>
    /// Places the same supply on both sides of the group, at -5 and at 10, so the only difference
    /// between the two is whether the group has passed it.
    /// </summary>
    [Fact]
    public void What_the_group_has_passed_leaves_the_view_even_when_it_comes_to_rest_near_the_camera()
    {
        var track = StagedTrack.Open(Game);
        var passed = track.Place<DamageSupplyObj>(GameplayObject.damage_supply, -5, SpawnPosition.left, 0.25f, 3);
        var ahead = track.Place<DamageSupplyObj>(GameplayObject.damage_supply, 10, SpawnPosition.left, 0.25f, 3);
        // Eighteen frames are stepped and drawn before the survey, so the check is on what the
        // view comes to rather than on its first frame.
        for (var frame = 0; frame < 18; frame++)
        {
            Game.Step();
            Game.Draw();
        }

        List<DrawnVisual> drawn = [];
        Camera.Survey(drawn);
        // The survey's alpha is what reaches the view, while Visual.Alpha is the object's own. The
        // passed supply must come out at 0 and the one ahead must keep its own value unchanged.
        Assert.All(drawn.Where(shown => shown.Visual.Object.GetInParents<DamageSupplyObj>() == passed), shown =>
            Assert.Equal(0, shown.Alpha));
        Assert.All(drawn.Where(shown => shown.Visual.Object.GetInParents<DamageSupplyObj>() == ahead), shown =>
            Assert.Equal(shown.Visual.Alpha, shown.Alpha));
        // Without this the check on the passed supply would also succeed if the survey held none
        // of its visuals.
        Assert.Contains(drawn, shown => shown.Visual.Object.GetInParents<DamageSupplyObj>() == passed);
    }

    [Fact]
    public void The_bullet_gates_of_the_first_stand_level_and_their_numbers_keep_clear_of_the_steering_hint()
    {
        Game.OpenLevel(CampaignHelper.GetFullLevel(1, 1), 10);
        Game.Settle();
        var hint = Game.VisibleLabels.Single(label => label.Text == Text("drag_to_steer"));
        // Uses the font size as the height in place of the laid out height, so that empty space
        // around the line does not count as an overlap. The box is then centred on the label: a
        // centre of (100, 50) and a size of 80 by 20 put its corner at (60, 40).
        var inked = hint.Layout.Size with { Y = hint.Layout.FontSize };
        var words = new Rect(hint.Rect.Bounds.Center - inked / 2, inked);

        List<DrawnVisual> drawn = [];
        Camera.Survey(drawn);
        // Keeps only what a player can see of the gates: labels that have text and sprites, with
        // an alpha above zero, that sit under a ProjectileMultiplyObj.
        var gates = drawn.Where(shown => shown is { Visual: WorldLabel { Text.Length: > 0 } or WorldSprite, Alpha: > 0 }
            && shown.Visual.Object.GetInParents<ProjectileMultiplyObj>() is not null).ToList();
        Assert.NotEmpty(gates);
        Assert.All(gates, gate => Assert.False(gate.Bounds.Overlaps(words), $"{gate.Bounds.Min} {gate.Bounds.Max} runs into {words.Min} {words.Max}"));
    }

    /// <summary>
    /// Raises a single number right at a gate that carries a caption, then compares the areas of
    /// the two on the canvas.
    /// </summary>
    [Fact]
    public void A_damage_number_rises_beside_what_a_gate_says_rather_than_over_it()
    {
        var track = StagedTrack.Open(Game);
        var gate = track.Place<EffectAttackSpeedObj>(GameplayObject.effect_attack_speed, 12, value: 30);
        Game.Step();
        Game.Draw();

        // The number starts one unit above the gate's position, close to its caption, so it has to
        // be moved aside to pass.
        GameplayHelper.ShowTextDamage(new BigNumber(48), gate.Transform.Position + Vector3.UnitY);
        Game.Run(0.3f);
        List<DrawnVisual> drawn = [];
        Camera.Survey(drawn);

        var number = Assert.Single(drawn, shown => shown.Visual.Object.GetInParents<TextInGame>() is not null);
        // The number must be more than half opaque, or it could keep clear of the caption simply
        // by having faded away.
        Assert.True(number.Alpha > 0.5f);
        Assert.All(drawn.Where(shown => shown.Visual is WorldLabel { IsNotice: true, Text.Length: > 0 }), notice =>
            Assert.False(notice.Bounds.Overlaps(number.Bounds)));
    }

    /// <summary>
    /// Puts an open gate at 13 and a locked one at 25 in the same lane, so that from the camera the
    /// padlock falls on the caption of the nearer gate.
    /// </summary>
    [Fact]
    public void A_padlock_does_not_show_on_the_caption_of_the_gate_in_front_of_its_own()
    {
        var track = StagedTrack.Open(Game);
        var front = track.Place<EffectAttackSpeedObj>(GameplayObject.effect_attack_speed, 13, SpawnPosition.right, 12);
        var locked = track.Place<EffectAttackRangeObj>(GameplayObject.effect_attack_range, 25, SpawnPosition.right, 30, locks: 12);
        Game.Run(0.3f);
        List<DrawnVisual> drawn = [];
        Camera.Survey(drawn);

        var captions = drawn.Where(shown => shown.Visual is WorldLabel { Text.Length: > 0 }
            && shown.Visual.Object.GetInParents<EffectAttackSpeedObj>() == front).ToList();
        var padlock = locked.lockObj!.Object.GetInChildren<WorldSprite>()!;
        // Proves the clash first: the padlock's area is worked out from the camera's projection,
        // not taken from the survey, because the padlock may be missing there. Only then does its
        // not showing mean something.
        Assert.Contains(captions, caption => caption.Bounds.Overlaps(padlock.AreaOnCanvas(Camera.Main!.Projection)));
        // Passes both when the padlock is left out of the survey and when it is there with an
        // alpha of zero.
        Assert.DoesNotContain(drawn, shown => shown.Visual == padlock && shown.Alpha > 0);
    }

    /// <summary>
    /// Three stacks share the middle lane at 19, 22 and 52, and a fourth stands at 22 in the left
    /// lane, next to the second. The gate at 5 is nearer than all of them but is no stack, and it
    /// must not cost the front stack its labels.
    /// </summary>
    [Fact]
    public void Stacks_in_single_file_show_only_the_front_ones_labels_and_stacks_side_by_side_show_all()
    {
        var track = StagedTrack.Open(Game, mode: GameplayMode.campaign_special_2);
        track.Place<ProjectileMultiplyObj>(GameplayObject.projectile_multiply, 5, SpawnPosition.middle, 2);
        var front = track.Place<WoodCharacterSupplyObj>(GameplayObject.wood_character_supply, 19, SpawnPosition.middle, 4, 120);
        var behind = track.Place<WoodDamageSupplyObj>(GameplayObject.wood_damage_supply, 22, SpawnPosition.middle, 0.5f, 90);
        var beside = track.Place<WoodDamageSupplyObj>(GameplayObject.wood_damage_supply, 22, SpawnPosition.left, 0.5f, 90);
        var last = track.Place<WoodCharacterSupplyObj>(GameplayObject.wood_character_supply, 52, SpawnPosition.middle, 4, 120);
        Game.Run(0.5f);

        // The stack beside shows its labels although it is as far away as the hidden one, since no
        // stack stands before it in its own lane. The last one stays hidden even 33 units behind
        // the front.
        Assert.All([front.healthTxt, front.numberTxt, beside.healthTxt, beside.numberTxt], label => Assert.Equal(1, label.Alpha));
        Assert.All([behind.healthTxt, behind.numberTxt, last.healthTxt, last.numberTxt], label => Assert.Equal(0, label.Alpha));
        Assert.All(beside.iconHolder.Object.GetAllInChildren<WorldSprite>(), icon => Assert.Equal(1, icon.Alpha));
        Assert.All(behind.iconHolder.Object.GetAllInChildren<WorldSprite>(), icon => Assert.Equal(0, icon.Alpha));
    }

    /// <summary>
    /// Sets a full group of fighters at the highest level against walls that do not fall, to crowd
    /// the view with as many hit numbers as it can.
    /// </summary>
    [Fact]
    public void Hits_still_show_in_the_heaviest_fight_beside_the_labels_rather_than_over_them()
    {
        var track = StagedTrack.Open(Game, MapType.ground);
        // Each fighter is made immortal, so the fire does not thin out, and is entered in
        // aliveAllies under its own instance id.
        foreach (var fighter in track.AddFighters(GroupTemplate.SlotCount, CharacterConstant.CHARACTER_LEVEL_MAX))
        {
            fighter.SetImmortal(true);
            track.aliveAllies[fighter.InstanceId] = fighter;
        }

        // Three rows by three lanes make nine walls, with 8 units between the rows.
        foreach (var z in new[] { 20f, 28, 36 })
        {
            foreach (var lane in new[] { SpawnPosition.left, SpawnPosition.middle, SpawnPosition.right })
            {
                var wall = track.Place<Wall>(GameplayObject.wall, z, lane);
                wall.CanMove = false;
                // The health of 1e12 keeps the walls standing throughout, so that their numbers
                // stay on show and the hits go on.
                wall.InitData(new WallMessage { health = new BigNumber(1e12f), goldAdd = new BigNumber(1), mapType = MapType.ground });
            }
        }

        track.Start();
        Game.Run(0.5f);
        List<DrawnVisual> drawn = [];
        List<int> shown = [];
        // Twenty looks, a tenth of a second apart, cover two seconds of firing after the first
        // half second.
        for (var look = 0; look < 20; look++)
        {
            Game.Run(0.1f);
            Game.Draw();
            Camera.Survey(drawn);
            var notices = drawn.Where(visual => visual is { Visual: WorldLabel { IsNotice: true, Text.Length: > 0 }, Alpha: > 0 })
                .Select(visual => visual.Bounds).ToList();
            // A hit counts only while it is at least half opaque, so a number that is fading out
            // may cross a label. The labels, in contrast, count at any alpha above zero.
            var hits = drawn.Where(visual => visual.Visual.Object.GetInParents<TextInGame>() is not null && visual.Alpha >= 0.5f)
                .ToList();
            Assert.All(hits, hit => Assert.DoesNotContain(notices, notice => notice.Overlaps(hit.Bounds)));
            shown.Add(hits.Count);
        }

        // An average of 4 over twenty looks asks for 80 sightings in all. It stops the check above
        // from being met by hiding the hits.
        Assert.True(shown.Average() >= 4, $"hit numbers on show: {string.Join(", ", shown)}");
    }

    /// <summary>
    /// A tower a row in front of a clone holder in its lane, as the layouts place them, reaches up into the holder's level and
    /// bar all the way up; they read over its flag and bar.
    /// </summary>
    [Fact]
    public void A_clone_holders_level_and_bar_read_over_the_tower_in_front()
    {
        var track = StagedTrack.Open(Game, MapType.ground);
        track.AddFighters(1)[0].SetImmortal(true);
        var tower = track.Place<Tower>(GameplayObject.tower, 50, SpawnPosition.left);
        var holder = track.Place<CloneHolder>(GameplayObject.clone_holder, 50 + CampaignConstant.GAP_PER_OBJECT, SpawnPosition.left);
        // Both are kept from moving by themselves, so the gap between them stays at one
        // GAP_PER_OBJECT while the group comes nearer.
        tower.CanMove = holder.CanMove = false;
        // What has to stay readable: each visual under the holder's bar, and the label with its
        // level.
        var read = holder.fillAmount.Object.GetAllInChildren<WorldVisual>().Append(holder.levelTxt).ToList();
        var towers = tower.Object.GetAllInChildren<WorldVisual>();

        track.Start();
        List<DrawnVisual> drawn = [];
        var (looks, met) = (0, 0);
        // Looks every tenth of a second until the tower is 12 units or less ahead of the group,
        // and gives up after 150 looks, which is 15 seconds.
        while (looks++ < 150 && tower.Transform.Position.Z - track.characterGroup.Transform.Position.Z > 12)
        {
            Game.Run(0.1f);
            Camera.Survey(drawn);
            // The place in the survey is kept with each visual because the list is in drawing
            // order: what comes later is painted over what came before.
            var ours = drawn.Select((shown, at) => (shown, at)).Where(entry => read.Contains(entry.shown.Visual) && entry.shown.Alpha > 0);
            foreach (var (shown, at) in ours)
            {
                // Only tower visuals later in the list can cover this one. With the level at place
                // 7, a tower piece at place 3 lies beneath it and is no fault, while one at place
                // 9 that overlaps it is.
                var over = drawn.Skip(at + 1).Where(other => towers.Contains(other.Visual) && other.Alpha > 0
                    && other.Bounds.Overlaps(shown.Bounds)).Select(other => other.Visual.Object.Name).ToList();
                Assert.True(over.Count == 0, $"the holder's {shown.Visual.Object.Name} lies under the tower's {string.Join(", ", over)}");
                // Counts overlaps in either drawing order, to prove at the end that tower and
                // holder did meet on the canvas.
                met += drawn.Count(other => towers.Contains(other.Visual) && other.Bounds.Overlaps(shown.Bounds));
            }
        }

        Assert.True(met > 0, "the tower never reaches up into the holder's level");
    }

    /// <summary>
    /// Hits turned aside from a leader find room on its other side, not on the crate standing in the next lane: a supply in
    /// its row, or the stack that a boss walks past in the levels of wooden stacks.
    /// </summary>
    [Theory]
    [InlineData(GameplayObject.damage_supply, SpawnPosition.left, 14)]
    [InlineData(GameplayObject.wood_damage_supply, SpawnPosition.right, 26)]
    public void Hits_turned_aside_from_the_boss_keep_off_the_crate_beside_it(GameplayObject crateKind, SpawnPosition crateLane, float z)
    {
        // The plain supply is staged in the campaign and the wooden one in campaign_special_2, so
        // that each crate stands in the mode it belongs to.
        var track = StagedTrack.Open(Game, MapType.grass, crateKind == GameplayObject.damage_supply
            ? GameplayMode.campaign : GameplayMode.campaign_special_2);
        var leader = track.Place<Boss>(GameplayObject.boss, z, SpawnPosition.middle, 2, 1e6f);
        leader.CanMove = false;
        var crate = track.Place<GameplayObjectBase>(crateKind, z, crateLane, 0.25f, 90);
        crate.CanMove = false;
        var crates = crate.Object.GetAllInChildren<WorldSprite>().ToList<WorldVisual>();

        Game.Run(0.2f);
        List<DrawnVisual> drawn = [];
        // The five offsets are used in turn, so looks 0 to 4 strike from left to right and look 5
        // starts again at -1.2; over 30 looks each place is struck six times.
        var (hitsShown, across) = (0, new[] { -1.2f, -0.6f, 0, 0.6f, 1.2f });
        for (var look = 0; look < 30; look++)
        {
            // Where the shots strike the leader's front.
            var struck = leader.Transform.Position + new Vector3(across[look % across.Length], 1, -0.5f);
            // The hits are raised directly, with no fighters and no start of the track, so their
            // place and pace are exact. The values run from 125 to 154.
            GameplayHelper.ShowTextDamage(new BigNumber(125 + look), struck);
            // With a new hit every twentieth of a second, earlier numbers are still on show when
            // the next one has to find room.
            Game.Run(1 / 20f);
            Game.Draw();
            Camera.Survey(drawn);
            var onCrates = drawn.Where(shown => crates.Contains(shown.Visual) && shown.Alpha > 0).Select(shown => shown.Bounds)
                .ToList();
            var hits = drawn.Where(shown => shown.Visual.Object.GetInParents<TextInGame>() is not null && shown.Alpha >= 0.5f)
                .ToList();
            Assert.All(hits, hit => Assert.DoesNotContain(onCrates, crate => crate.Overlaps(hit.Bounds)));
            hitsShown += hits.Count;
        }

        // The overlap check has nothing to compare when no hit is shown, so at least one must have
        // been seen.
        Assert.True(hitsShown > 0, "no hit on the boss shows");
    }

    /// <summary>
    /// Hits on a leader rise beside its body, never over its bar or figure, as it comes nearer; the goal shows no number of
    /// the shots it swallows.
    /// </summary>
    [Theory]
    [InlineData(GameplayObject.boss, 8)]
    [InlineData(GameplayObject.boss, 16)]
    [InlineData(GameplayObject.boss, 24)]
    [InlineData(GameplayObject.boss, 32)]
    [InlineData(GameplayObject.mini_boss, 12)]
    [InlineData(GameplayObject.mini_boss, 24)]
    [InlineData(GameplayObject.win_gate, 12)]
    public void Hit_numbers_keep_clear_of_the_boss_and_of_the_goal(GameplayObject kind, float z)
    {
        var track = StagedTrack.Open(Game, MapType.grass);
        // Fills the group with immortal fighters that do the shooting themselves, so the hits come
        // from real shots at the target.
        foreach (var fighter in track.AddFighters(GroupTemplate.SlotCount, 3))
        {
            fighter.SetImmortal(true);
            track.aliveAllies[fighter.InstanceId] = fighter;
        }

        GameplayObjectBase target = kind switch
        {
            GameplayObject.boss => track.Place<Boss>(kind, z, SpawnPosition.middle, 2, 1e6f),
            GameplayObject.mini_boss => track.Place<MiniBoss>(kind, z, SpawnPosition.middle, 2, 1e6f),
            _ => track.Place<WinGate>(kind, z),
        };
        target.CanMove = false;
        // What must stay clear: the labels that tell, the goal, and a leader's body.
        var kept = target.Object.GetAllInChildren<WorldVisual>()
            .Where(visual => visual is WorldLabel { IsNotice: true } || visual.KeepsClear || visual is SkeletonVisual).ToList();
        // Guards against a target that offers nothing to keep clear, for which each look would
        // pass.
        Assert.NotEmpty(kept);

        track.Start();
        List<DrawnVisual> drawn = [];
        var hitsShown = 0;
        for (var look = 0; look < 30; look++)
        {
            Game.Run(0.1f);
            Game.Draw();
            Camera.Survey(drawn);
            var clear = drawn.Where(shown => kept.Contains(shown.Visual) && shown.Alpha > 0).Select(shown => shown.Bounds).ToList();
            var hits = drawn.Where(shown => shown.Visual.Object.GetInParents<TextInGame>() is not null && shown.Alpha >= 0.5f)
                .ToList();
            Assert.All(hits, hit => Assert.DoesNotContain(clear, area => area.Overlaps(hit.Bounds)));
            hitsShown += hits.Count;
        }

        // A leader must have shown at least one hit, or keeping clear would prove nothing. The win
        // gate is let off, as no number is expected there.
        if (kind != GameplayObject.win_gate)
            Assert.True(hitsShown > 0, $"no hit on the {kind} shows");
    }

    /// <summary>Opens a busy run with the ball beside the group, and starts it; gives the steering of a sensible player.</summary>
    private Func<float> StartBusyRun(GameplayMode mode, MapType theme, int level)
    {
        // One theme value picks both arguments: a theme of value 2 asks for GetFullLevel(3, 3).
        var fullLevel = CampaignHelper.GetFullLevel(1 + (int)theme, 1 + (int)theme);
        Func<float> steer;
        if (mode == GameplayMode.gem_dungeon)
        {
            // The dungeon is opened on top of a normal level and gets neither ball nor upgrades;
            // its own reader does the steering.
            Game.OpenLevel(fullLevel);
            steer = new DungeonReader(Game.OpenDungeon(level)).ChooseX;
        }
        else
        {
            // The ball floats beside the group, in the line of sight of the rows ahead.
            PlayerService.BallService.OnEarnBall(10, 5);
            var run = Game.OpenLevel(fullLevel, level);
            CampaignStage.Buy(CampaignUpgradeType.character_number, 7);
            // The number of level upgrades grows with the age, three for each: age 2 buys 6. Both
            // purchases come before Game.StartRun, so the run begins with the strengthened group.
            CampaignStage.Buy(CampaignUpgradeType.character_level, 3 * CampaignHelper.GetAgeId(fullLevel));
            steer = new TrackReader(run).ChooseX;
        }

        Game.StartRun();
        return steer;
    }

    /// <summary>Plays to the end, reading the track all the way, and asserts that every label and hit could be read.</summary>
    private ShowingTally ReadUntilTheEnd(Func<float> steer, Func<bool> isOver, float timeout)
    {
        // A set, so a fault that lasts for many frames is reported once.
        HashSet<string> faults = [];
        var frame = 0;
        var (watch, tally) = (new LabelWatch(), new ShowingTally());
        // The condition handed to the pilot does the reading as well: each time it is asked, it
        // looks at the track first and only then tells whether the run is over, so the last frame
        // is read too.
        new Pilot(Game, steer).FlyUntil(() =>
        {
            faults.UnionWith(watch.Look());
            tally.Look();
            if (frame++ % FramesBetweenLooks == 0)
                faults.UnionWith(TrackLegibility.Faults());
            return isOver();
        }, timeout);

        // Shows at most twelve faults, to keep the message readable when one cause spoils many
        // labels.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)));
        return tally;
    }
}
