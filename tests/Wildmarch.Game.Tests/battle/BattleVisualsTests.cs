/*
 * Plays the visuals of a battle in the running game and checks them at chosen moments. Several
 * tests open a StagedTrack, spawn something through GameplayHelper or PoolService, run to just
 * before a deadline and then just past it, and look at what is still running. Pooled objects are
 * switched off and handed out again, so some tests also check that nothing of a former life
 * carries over.
 */
using Gameplay;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>The camera, drops, damage numbers and bullet effects.</summary>
public sealed class BattleVisualsTests : GameTest
{
    /// <summary>
    /// Looked up on each access, so it gives the camera that is the main one at that moment.
    /// </summary>
    private static Transform Eye => Camera.Main!.Transform;

    [Theory]
    [InlineData(GameplayMode.campaign, 10, 32)]
    [InlineData(GameplayMode.campaign_special_2, 12, 31)]
    public void The_camera_eases_only_sideways_and_tilts_with_the_mode_and_the_finish(
        GameplayMode mode, float distance, float pitch)
    {
        var track = StagedTrack.Open(Game, mode: mode);
        Scene.Find<GameplayCameraFollow>()!.followObject = Scene.Current.AddChild("target", new Vector3(8, 0, 30)).Transform;

        Game.Step();
        Assert.Equal(new Vector3(1, distance, 30 - distance), Eye.Position);
        Game.Step();
        // Each step closes an eighth of the gap to X = 8: first 0 + 8/8 = 1, then 1 + 7/8 = 1.875.
        // Height and Z were in place after the first step.
        Assert.Equal(1.875f, Eye.Position.X);

        track.Pub(MessageId.reach_finish_line);
        Game.Run(1.1f);
        // The finish tilts the camera to 27 in either mode, and the switch of mode below brings
        // back the mode's own pitch.
        Assert.Equal(27, Eye.LocalAngles.X);
        track.Pub(MessageId.campaign_switch_mode_success);
        Game.Run(1.1f);
        Assert.Equal(pitch, Eye.LocalAngles.X);
    }

    /// <summary>
    /// The middle spreads 6 to either side, and the side lanes shift that range, with left towards
    /// positive X. In the last row both bounds are 0, so the smallest X may not be below 0 nor the
    /// largest above it, which puts each coin at exactly 0.
    /// </summary>
    [Theory]
    [InlineData(SpawnPosition.middle, false, -6, 6)]
    [InlineData(SpawnPosition.left, false, -2, 6)]
    [InlineData(SpawnPosition.right, false, -6, 2)]
    [InlineData(SpawnPosition.left, true, 0, 0)]
    public void Coins_land_around_their_target_and_are_back_in_the_pool_after_two_seconds(
        SpawnPosition lane, bool isJumpZ, float minX, float maxX)
    {
        StagedTrack.Open(Game);
        for (var i = 0; i < 100; i++)
            GameplayHelper.SpawnGold(Vector3.Zero, new Vector3(0, 0, 10), lane, isJumpZ);

        Game.Run(0.6f);
        var landed = Scene.FindAll<MoneyDrop>().ConvertAll(drop => drop.Transform.Position);
        // Both ends must come within 1 of their bounds, so a spread that is too narrow fails as
        // well.
        Assert.InRange(landed.Min(place => place.X), minX, minX + 1);
        Assert.InRange(landed.Max(place => place.X), maxX - 1, maxX);
        Assert.All(landed, place => Assert.InRange(place.Z, 7, 13));

        // All coins are still there 1.9 s after the spawn, and none at 2.1 s.
        Game.Run(1.3f);
        Assert.Equal(100, Scene.FindAll<MoneyDrop>().Count);
        Game.Run(0.2f);
        Assert.Empty(Scene.FindAll<MoneyDrop>());
    }

    [Fact]
    public void A_drop_taken_back_while_it_rests_does_not_shrink_in_its_next_life()
    {
        StagedTrack.Open(Game);
        GameplayHelper.SpawnGem(Vector3.Zero, Vector3.Zero, SpawnPosition.middle);
        Game.Run(0.7f);
        var drop = Scene.Find<MoneyDrop>()!;

        PoolService.Instance.DeSpawn(drop.Object);
        // The pool hands out the same instance, so a shrink still pending from its first life
        // would fall within the next two seconds and show in the scale.
        Assert.Same(drop.Object, PoolService.Instance.Spawn(GameplayConstant.GEM_DROP));
        Game.Run(2);

        Assert.True(drop.IsRunning);
        Assert.Equal(Vector3.One, drop.Transform.LocalScale);
    }

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 2.5f)]
    public void A_damage_number_rises_and_leaves(bool isCrit, float rise)
    {
        StagedTrack.Open(Game);
        var text = PoolService.Instance.Spawn(GameplayConstant.TEXT_DAMAGE)!.Require<TextInGame>();

        text.InitData("48", Vector3.UnitY, isCrit);
        Game.Run(0.7f);
        Assert.True(text.IsRunning);
        Game.Run(0.1f);

        Assert.False(text.IsRunning);
        // The number started at Y = 1 and keeps its last position after it leaves, so the whole
        // rise can be read here.
        Assert.Equal(1 + rise, text.Transform.Position.Y);
    }

    [Fact]
    public void Damage_numbers_do_not_pile_up_but_a_critical_one_shows_over_common_ones()
    {
        StagedTrack.Open(Game);

        GameplayHelper.ShowTextDamage(new BigNumber(1), Vector3.Zero);
        GameplayHelper.ShowTextDamage(new BigNumber(2), new Vector3(0.5f, 0, 0));
        GameplayHelper.ShowTextDamage(new BigNumber(3), new Vector3(3, 0, 0));
        GameplayHelper.ShowTextCrit(new BigNumber(4), Vector3.Zero);
        Game.Run(0.5f);
        // The earlier numbers are still on show, so this one has to find a free place among them.
        GameplayHelper.ShowTextDamage(new BigNumber(5), Vector3.Zero);

        var shown = Scene.FindAll<WorldLabel>().Where(label => label.IsRunning).ToList();
        Assert.Equal(["1", "2", "3", "4", "5"], shown.Select(label => label.Text).Order());
        var common = shown.Where(label => label.Text != "4").Select(label => label.AreaOnCanvas(Camera.Main!.Projection)).ToList();
        // Each area overlaps itself, so exactly one match means that it overlaps no other. The
        // critical number 4 is left out because it may cover common ones.
        Assert.All(common, area => Assert.Single(common, other => other.Overlaps(area)));
    }

    [Fact]
    public void The_top_glow_takes_the_maps_sprite_and_keeps_it_for_an_unknown_map()
    {
        var glow = Scene.Find<GameplayGlowTopChange>()!;

        glow.Pub(MessageId.map_loaded, MapType.water);
        // No sprite belongs to this value, so the one set by the message before it has to stay.
        glow.Pub(MessageId.map_loaded, (MapType)99);

        Assert.Same(glow.glowTopMap[MapType.water], glow.glowTop.Sprite);
    }

    [Fact]
    public void Every_bullet_effect_shows_and_the_one_off_ones_return_to_their_pools()
    {
        StagedTrack.Open(Game);
        // The landscape has vertices of its own, which would hide an effect that draws nothing.
        Scene.Find<Landscape>()!.SetActive(false);
        var tables = new[] { GameplayHelper.bulletByMap, GameplayHelper.startEffectByMap, GameplayHelper.impactByMap };
        var entries = from table in tables from keys in table.Values from key in keys.Values select (table, key);

        Assert.All(entries.Distinct(), entry =>
        {
            var effect = PoolService.Instance.Spawn(entry.key)!;
            Game.Step(3);
            Assert.False(Game.Draw().Vertices.IsEmpty);
            Game.Run(0.6f);
            // A bullet stays active until it is taken back below, while start and impact effects
            // have switched themselves off by now.
            Assert.Equal(entry.table == GameplayHelper.bulletByMap, effect.IsActive);
            PoolService.Instance.DeSpawn(effect);
        });
    }

    [Fact]
    public void A_timer_that_is_enabled_again_waits_its_full_time()
    {
        var timed = Scene.Current.AddChild("timed").Add(new DisableMe { lifeTime = 2 });
        Game.Run(1);

        timed.SetActive(false);
        timed.SetActive(true);
        Game.Run(1.9f);
        // 2.9 s have passed since the timer was first enabled but only 1.9 s since the second
        // time, and the second one counts.
        Assert.True(timed.IsRunning);
        Game.Run(0.2f);

        Assert.False(timed.IsRunning);
    }

    [Fact]
    public void A_sort_layer_follows_its_height_until_it_is_told_to_stop()
    {
        var group = Scene.Current.AddChild("thing", new Vector3(0, 1.2349f, 0)).Add(new SortingGroup());
        var part = group.Object.AddChild("part").Add(new WorldSprite());
        var layer = group.Object.Add(new SortLayer());
        // The order is the height times -1000 with the fraction cut off, so 1.2349 gives -1234. It
        // is set as soon as the layer is added, before any step, and reaches the group and its
        // part.
        Assert.Equal((-1234, -1234), (group.Order, part.Order));

        group.Transform.Position = -Vector3.UnitY;
        // This step turns the height of -1 into 1000 while sorting is still on; the later move to
        // 0 must not change it.
        Game.Step();
        layer.isSort = false;
        group.Transform.Position = Vector3.Zero;
        Game.Step();

        Assert.Equal((1000, 1000), (group.Order, part.Order));
    }
}
