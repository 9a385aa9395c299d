/*
 * Checks contacts by running the physics for a set number of steps and reading what each side
 * heard. Wall and Shot build Probe objects on layers that meet; shots also carry a PhysicsBody and
 * move themselves in the physics step. A Probe notes each enter call and then runs its OnEnter
 * hook, through which a test can switch objects off in the middle of a step.
 */
using Wildmarch.Engine.Scenes;
using Wildmarch.Engine.World;

namespace Wildmarch.Engine.Tests;

/// <summary>When triggers touch, and who hears of it.</summary>
public sealed class ContactTests : EngineTest
{
    private static readonly ContactLayer s_shots = new();
    /// <summary>
    /// Naming the shots on this side alone is enough for both sides to hear of a contact. The
    /// scenery names no layer and is named by none.
    /// </summary>
    private static readonly ContactLayer s_walls = new(s_shots);
    private static readonly ContactLayer s_scenery = new();

    [Fact]
    public void A_contact_is_heard_once_on_both_sides_of_layers_that_meet()
    {
        var wall = Wall("wall", z: 0);
        var shot = Shot("shot", Vector3.Zero, speed: 0);
        var scenery = Probe.On("scenery", Vector3.Zero, new Trigger { Layer = s_scenery });

        StepPhysics(2);
        shot.Transform.Position = new Vector3(5, 0, 0);
        StepPhysics(2);

        // The overlap lasts for two steps and still leaves a single entry.
        Assert.Equal(["enter wall"], shot.Heard);
        Assert.Equal(["enter shot"], wall.Heard);
        Assert.Empty(scenery.Heard);
    }

    /// <summary>
    /// The wall reaches 1 from its centre and the shot 0.5, so they meet while both offsets stay
    /// below 1.5. 1.45 hits, 1.55 misses, and one axis out of reach is enough to miss.
    /// </summary>
    [Theory]
    [InlineData(1.45f, 0, true)]
    [InlineData(1.55f, 0, false)]
    [InlineData(1.3f, 1.3f, true)]
    [InlineData(1.3f, 1.55f, false)]
    public void A_fast_shot_hits_a_thin_wall_exactly_when_its_way_crosses_it(float x, float y, bool hits)
    {
        var wall = Wall("wall", z: 7);
        Shot("shot", new Vector3(x, y, 0), speed: 1000);

        StepPhysics(1);

        Assert.Equal(hits, wall.Heard.Count > 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_bullet_spent_on_the_first_wall_on_its_way_reaches_no_other(int direction)
    {
        // The far wall is made first, so a hit on the near one cannot come from the order of
        // creation.
        var far = Wall("far", 9 * direction);
        Wall("near", 4 * direction);
        var shot = Shot("shot", Vector3.Zero, 1000 * direction);

        // As a pool does that hands the spent bullet out again in the same step.
        shot.OnEnter = () =>
        {
            shot.SetActive(false);
            shot.SetActive(true);
        };
        StepPhysics(1);

        Assert.Equal(["enter near"], shot.Heard);
        Assert.Empty(far.Heard);
    }

    [Fact]
    public void A_wall_that_falls_to_one_bullet_lets_the_others_of_that_step_pass()
    {
        var wall = Wall("wall", z: 0);
        wall.OnEnter = () => wall.SetActive(false);
        var (first, second) = (Shot("first", Vector3.Zero, 0), Shot("second", Vector3.Zero, 0));

        StepPhysics(2);

        // The wall is told first and switches itself off, which also drops the call to the first
        // shot and the contact with the second.
        Assert.Equal(["enter first"], wall.Heard);
        Assert.Empty(first.Heard.Concat(second.Heard));
    }

    [Fact]
    public void A_body_placed_elsewhere_touches_nothing_in_between()
    {
        var wall = Wall("wall", z: 10);
        var shot = Shot("shot", Vector3.Zero, speed: 30);
        StepPhysics(1);

        // Set outside the physics step, this is a placement and not a movement: the way to 20 is
        // not swept, though the wall at 10 lies on it.
        shot.Transform.Position = new Vector3(0, 0, 20);
        StepPhysics(1);

        Assert.Empty(wall.Heard);
    }

    [Fact]
    public void The_broad_phase_misses_no_pair_of_a_crowd()
    {
        var walls = Enumerable.Range(0, 30)
            .Select(i => Probe.On($"{i}", Anywhere(), new Trigger { Layer = s_walls, Size = new(0.4f + i % 4 * 2) })).ToList();
        var shots = Enumerable.Range(0, 200).Select(_ => Shot("shot", Anywhere(), speed: 0)).ToList();

        StepPhysics(1);

        // A plain check of all pairs gives the expected names. Two boxes touch when their distance
        // on each axis is at most half the sum of their sizes, with Vector3.One as the size of a
        // shot, so a wall of 2.4 reaches shots up to 1.7 away.
        Assert.All(shots, shot => Assert.Equal(
            walls.Where(wall => Vector3.LessThanOrEqualAll(
                    Vector3.Abs(wall.Transform.Position - shot.Transform.Position),
                    (wall.Object.Require<Trigger>().Size + Vector3.One) / 2))
                .Select(wall => $"enter {wall.Object.Name}").Order(),
            shot.Heard.Order()));

        static Vector3 Anywhere() => new(Rng.Range(-6f, 6f), 0, Rng.Range(0f, 40f));
    }

    private static Probe Wall(string name, float z) =>
        Probe.On(name, new Vector3(0, 0, z), new Trigger { Layer = s_walls, Size = new Vector3(2, 2, 0.1f) });

    private static Probe Shot(string name, Vector3 position, float speed)
    {
        var shot = Probe.On(name, position, new Trigger { Layer = s_shots });
        shot.Speed = speed;
        shot.Object.Add(new PhysicsBody());
        return shot;
    }

    private void StepPhysics(int steps)
    {
        for (var i = 0; i < steps; i++)
            Host.Step(GameTime.PhysicsStep);
    }

    private sealed class Probe : Behaviour, IContactListener
    {
        public List<string> Heard { get; } = [];
        public float Speed { get; set; }
        public Action? OnEnter { get; set; }

        public static Probe On(string name, Vector3 position, Trigger trigger) =>
            Scene.Current.AddChild(name, position).Add(trigger).Object.Add(new Probe());

        public void OnContactEnter(Trigger other)
        {
            Heard.Add($"enter {other.Object.Name}");
            OnEnter?.Invoke();
        }

        protected override void OnPhysicsStep() => Transform.Position += Vector3.UnitZ * Speed * GameTime.Delta;
    }
}
