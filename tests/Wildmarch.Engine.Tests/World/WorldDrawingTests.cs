/*
 * Draws small scenes through one camera and checks canvas positions, order, alpha and particle
 * counts. The constructor puts the camera at height 10, tilted down by 45 degrees, so that it
 * looks at the world's origin. Draw empties the shared _drawn list, and each Marker the engine
 * draws adds itself to it and keeps its own place and alpha. After a change, a test must draw
 * again before it reads a marker.
 */
using Wildmarch.Engine.Graphics;
using Wildmarch.Engine.Particles;
using Wildmarch.Engine.Scenes;
using Wildmarch.Engine.World;

namespace Wildmarch.Engine.Tests;

/// <summary>The perspective, the fade into the distance and particles.</summary>
public sealed class WorldDrawingTests : EngineTest
{
    private readonly List<Marker> _drawn = [];
    private readonly DrawList _list = new(density: 1);
    private readonly Camera _camera;

    public WorldDrawingTests()
    {
        _camera = Scene.Current.AddChild("camera", new Vector3(0, 10, -10)).Add(new Camera { FieldOfView = 90 });
        _camera.Transform.LocalAngles = new Vector3(45, 0, 0);
    }

    /// <summary>
    /// The origin lies 14.14 away on the camera's axis, where a view of 90 degrees gives 960 /
    /// 14.14 = 67.88 canvas units per world unit, so x = 2 lands at 540 + 135.76. A height of 2
    /// adds the same 135.76 to 960. At z = 20 the depth is 28.28 and the scale half as large, hence
    /// 540 - 67.88.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 540, 960)]
    [InlineData(2, 0, 0, 675.76f, 960)]
    [InlineData(2, 2, 0, 675.76f, 1095.76f)]
    [InlineData(0, 0, -10, 540, 0)]
    [InlineData(-2, 0, 20, 472.12f, 1440)]
    public void The_ground_is_in_perspective_and_height_is_not_foreshortened(
        float x, float y, float z, float canvasX, float canvasY)
    {
        var point = _camera.Projection.ToCanvas(new Vector3(x, y, z));

        Assert.Equal(canvasX, point.X, 0.02f);
        Assert.Equal(canvasY, point.Y, 0.02f);
        // The way back from the canvas holds for points on the ground, so y is 0 here whatever the
        // row says.
        Assert.Equal(z, _camera.Projection.GroundZAt(_camera.Projection.ToCanvas(new Vector3(x, 0, z)).Y), 0.001f);
    }

    [Fact]
    public void Visuals_are_drawn_by_pass_then_from_far_to_near_with_groups_in_one_piece()
    {
        Mark("text", z: 30).Pass = WorldPass.Overlay;
        var group = Scene.Current.AddChild("group", new Vector3(0, 0, 5));
        group.Add(new SortingGroup());
        Mark("label", z: 3, group).Order = 1;
        Mark("body", z: -3, group);
        Mark("near", z: 4);
        Mark("far", z: 6);
        Mark("shadow", z: -3, group).Pass = WorldPass.Shadow;
        Mark("behind the camera", z: -30);
        Mark("beyond sight", z: 300);
        Mark("off to the side", z: 0).Transform.Position = new Vector3(40, 0, 0);
        Mark("switched off", z: 0).SetActive(false);

        // The group sorts as a whole at its own z of 5, between far at 6 and near at 4, and Order
        // puts the label over the body inside it. The shadow leaves its group because the pass
        // counts first. The last four marks are not drawn at all.
        Assert.Equal(["shadow", "far", "body", "label", "near", "text"], Draw().Select(marker => marker.Object.Name));
    }

    [Fact]
    public void Things_fade_in_from_the_distance()
    {
        var marker = Mark("far", _camera.Projection.ZAtDepth((_camera.Projection.FadeDepth + _camera.Projection.FarDepth) / 2));

        Draw();

        Assert.Equal(0.5f, marker.DrawnAlpha, 0.001f);
    }

    [Fact]
    public void What_moves_in_the_physics_step_is_drawn_at_an_even_pace_and_never_smeared_by_its_pool()
    {
        var body = Spawn().Add(new Mover()).Object;
        body.Add(new PhysicsBody());
        var marker = Mark("trail", z: 0, body);
        Step(2);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = DrawnZ();
            Step();
            // The body moves only in physics steps, so equal progress in each frame means that its
            // drawn place is blended between steps.
            Assert.Equal(Mover.Speed * FrameTime, DrawnZ() - before, 0.01f);
        }

        body.SetActive(false);
        body.SetActive(true);
        body.Transform.Position = Vector3.Zero;
        // No step has run since the move, so a blend with the place from the former life would
        // show here.
        Assert.Equal(0, DrawnZ(), 0.01f);

        float DrawnZ()
        {
            Draw();
            return _camera.Projection.GroundZAt(marker.DrawnAt.Y);
        }
    }

    [Fact]
    public void A_burst_ends_and_replays_from_its_pool_while_a_stream_goes_on()
    {
        var spray = new Spray(Sprite.White) { Count = 5, Life = 0.5f, Speed = (1, 2) };
        var emitter = Spawn().Add(new ParticleEmitter { Recipe = new ParticleRecipe(spray) });
        Assert.Equal(5, ParticlesAfter(0.2f));
        // 0.6 s have passed in all, more than the life of 0.5 s.
        Assert.Equal(0, ParticlesAfter(0.4f));
        Assert.False(emitter.IsPlaying);

        emitter.SetActive(false);
        emitter.SetActive(true);
        Assert.Equal(5, ParticlesAfter(0.2f));

        emitter.Recipe = new ParticleRecipe(spray with { Mode = SprayMode.Stream });
        Assert.Equal(5, ParticlesAfter(3.05f));

        int ParticlesAfter(float seconds)
        {
            Run(seconds);
            Draw();
            // Each particle takes four vertices, and nothing else in this scene adds any.
            return _list.Vertices.Length / 4;
        }
    }

    private Marker Mark(string name, float z, SceneObject? parent = null) =>
        (parent ?? Scene.Current).AddChild(name, new Vector3(0, 0, z)).Add(new Marker(_drawn));

    private List<Marker> Draw()
    {
        _drawn.Clear();
        Host.Draw(_list);
        return _drawn;
    }

    private sealed class Marker(List<Marker> drawn) : WorldVisual
    {
        public Vector2 DrawnAt { get; private set; }
        public float DrawnAlpha { get; private set; }

        protected override void Draw(DrawList list, in Projection view, in Matrix3x2 toCanvas, Color tint)
        {
            (DrawnAt, DrawnAlpha) = (toCanvas.Translation, tint.A);
            drawn.Add(this);
        }
    }

    private sealed class Mover : Behaviour
    {
        public const float Speed = 30;

        protected override void OnPhysicsStep() => Transform.Position += Vector3.UnitZ * Speed * GameTime.Delta;
    }
}
