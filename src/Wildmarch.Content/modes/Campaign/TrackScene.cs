using Character;

namespace Wildmarch.Content;

/// <summary>What every run manager's object holds: the group, the three lanes and the win's celebration.</summary>
public sealed class TrackScene
{
    public const float LaneX = 4.2f;

    /// <summary>Ahead of the group and to its side, where the ball neither hides the fighters nor leaves the picture.</summary>
    private static readonly Vector3 s_ballPlace = new(2.2f, 1.6f, 0.5f);

    public TrackScene(SceneObject root, bool groupAdvances = true)
    {
        Root = root;
        Group = GroupTemplate.Add(root, groupAdvances);
        Middle = Marker("middle lane", 0);
        Left = Marker("left lane", -LaneX);
        Right = Marker("right lane", LaneX);
        WinEffect = root.AddChild("win effect");
        WinEffect.SetActive(false);
        WinEffect.Add(new ParticleEmitter { Recipe = EffectRecipes.Fireworks, Pass = WorldPass.Overlay });
    }

    public SceneObject Root { get; }
    public CharacterGroup Group { get; }
    public Transform Middle { get; }
    public Transform Left { get; }
    public Transform Right { get; }
    public SceneObject WinEffect { get; }

    public Transform Marker(string name, float x) => Root.AddChild(name, new(x, 0, 0)).Transform;

    public Transform AddBallPlace() => Group.Object.AddChild("ball place", s_ballPlace).Transform;
}
