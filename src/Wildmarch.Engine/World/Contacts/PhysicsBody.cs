using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.World;

/// <summary>
/// Marks an object that moves in the physics step. Its triggers and those below it are swept along each step's way, and its
/// visuals are drawn between the last two steps. Being placed outside the step is a jump: nothing is swept or smeared.
/// </summary>
public sealed class PhysicsBody : Behaviour, IRosterMember
{
    private Vector3? _start;
    private Vector3 _travel;

    int IRosterMember.Place { get; set; }

    /// <summary>How far the last physics step has carried a transform.</summary>
    internal static Vector3 TravelOf(Transform transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
        {
            if (node.Body is { } body)
                return body._travel;
        }

        return Vector3.Zero;
    }

    internal void BeginStep() => _start = Transform.Position;

    internal void EndStep() => _travel = Transform.Position - _start ?? Vector3.Zero;

    protected override void OnEnable()
    {
        (_start, _travel) = (null, Vector3.Zero);
        Transform.Body = this;
        GameHost.Current.Contacts.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Transform.Body = null;
        GameHost.Current.Contacts.Bodies.Remove(this);
    }
}
