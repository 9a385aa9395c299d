/*
 * Fires pooled bullets at recording targets or at fighters and checks who is hit, where bullets
 * end and how they are drawn. Fire takes a bullet from the pool, places it and launches it along Z
 * with a range of 25. Time then moves it, through Run or through Host.Step with chosen frame
 * lengths. What Target.TakeDamage returns decides whether a bullet goes on: false lets it pass,
 * true ends it.
 */
using Character;
using Gameplay;
using Wildmarch.Content;

namespace Wildmarch.Game.Tests;

/// <summary>The flight and the hits of bullets.</summary>
public sealed class BulletTests : BattleTest
{
    [Fact]
    public void A_bullet_passes_what_refuses_it_and_delivers_one_hit_in_each_life()
    {
        // The last two targets are 1 deep and only 0.1 apart, so they overlap, and a bullet that
        // is not spent at once would hit both.
        var (refusing, first, second) = (AddTarget(z: 5, accepts: false), AddTarget(z: 10), AddTarget(z: 10.1f));
        for (var life = 1; life <= 3; life++)
        {
            var bullet = Fire(BulletTemplates.Fighter, z: 0);
            Run(1);
            Assert.Equal(
                (life, life, 0, false), (refusing.Hits.Count, first.Hits.Count, second.Hits.Count, bullet.Object.IsActive));
        }
    }

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void No_bullet_passes_through_a_thin_target_that_rushes_at_it(float frameSeconds)
    {
        const int shots = 40;
        var target = AddTarget(z: 20, depth: 0.1f);
        for (var i = 0; i < shots; i++)
            Fire(BulletTemplates.Fighter, z: i * 0.05f);
        for (var elapsed = 0f; elapsed < 1; elapsed += frameSeconds)
        {
            Host.Step(frameSeconds);
            // In a frame of 0.1 s the target moves 1.2, twelve times its depth, so it and a bullet
            // can change sides between two frames.
            target.Transform.Position -= Vector3.UnitZ * (12 * frameSeconds);
        }

        // The exact count rules out double hits as well as misses.
        Assert.Equal(shots, target.Hits.Count);
    }

    [Fact]
    public void A_bullet_is_drawn_at_an_even_speed_between_the_physics_steps()
    {
        BattleScenery.AddCamera(Scene.Current);
        Camera.Main!.Transform.Position = new Vector3(0, 10, -10);
        var (probe, list) = (Fire(BulletTemplates.Fighter, z: 0).Object.Add(new Probe()), new DrawList());
        foreach (var frameSeconds in new[] { 0.03f, 0.007f, 0.007f, 0.016f, 0.05f, 0.001f, 0.033f })
        {
            Host.Step(frameSeconds);
            Host.Draw(list);
            // Drawing runs one physics step behind the clock, so a bullet fired from 0 at time 0
            // is expected where it was one step ago.
            var z = StraightBullet.FLY_SPEED * ((float)GameTime.Now - GameTime.PhysicsStep);
            Assert.Equal(Camera.Main.Projection.ToCanvas(new Vector3(0, 0.8f, z)).Y, probe.DrawnAt.Y, tolerance: 0.1f);
        }
    }

    [Fact]
    public void A_copy_flies_as_far_as_the_original_had_left()
    {
        var original = Fire(BulletTemplates.Ball, z: 10);
        Run(0.3f);
        var copy = original.Clone(original.Transform.Position + Vector3.UnitZ * 3);
        Run(1);
        Assert.False(original.Object.IsActive || copy.Object.IsActive);
        // The range of 25 takes the original from 10 to 35. The copy starts 3 further on with the
        // same way left, so it ends at 38; the 0.6 leaves room for the last step to carry past the
        // end.
        Assert.InRange(original.Transform.Position.Z, 35, 35.6f);
        Assert.InRange(copy.Transform.Position.Z, 38, 38.6f);
    }

    [Fact]
    public void A_towers_bullet_flies_backward_kills_one_fighter_and_shows_no_number()
    {
        var fighters = new[] { Fighter(), Fighter() };
        Fire(BulletTemplates.Tower, z: 10, direction: -1, GameplayHelper.TOWER_BULLET_ID);
        Run(0.5f);
        // Neither fighter is moved from the place where it spawns, and the bullet is spent on the
        // first one it hits.
        Assert.Single(fighters, fighter => fighter.CharacterStatsBridge.IsDead());
        Assert.Null(Scene.Find<TextInGame>());
    }

    [Fact]
    public void The_towers_bullet_is_never_drawn_for_a_fighter()
    {
        var draws = Enumerable.Range(0, 2000).CountBy(_ => GameplayHelper.GetRandomBulletByMap(MapType.ground)).ToDictionary();
        // The exact list of ids shows that no other one is drawn. Id 0 comes up in about half of
        // the draws, 1000 of 2000 give or take 100.
        Assert.Equal([0, 1, 2], draws.Keys.Order());
        Assert.InRange(draws[0], 900, 1100);
    }

    private static Bullet Fire(Template template, float z, int direction = 1, int bulletId = 5)
    {
        var bullet = PoolService.Instance.SpawnBullet(template);
        // A height of 0.8 lies within the Target boxes, which are 4 high and centred on the
        // ground.
        bullet.Transform.Position = new Vector3(0, 0.8f, z);
        bullet.Launch(MapType.water, bulletId, new DamageTransfer(new BigNumber(10), false), 25, Vector3.UnitZ * direction);
        return bullet;
    }

    private sealed class Probe : WorldVisual
    {
        public Vector2 DrawnAt { get; private set; }

        protected override void Draw(DrawList list, in Projection view, in Matrix3x2 toCanvas, Color tint) =>
            DrawnAt = toCanvas.Translation;
    }
}
