using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.World;

/// <summary>A volume that reports what it touches. It follows its object's position and scale, but never turns.</summary>
public abstract class Trigger : Behaviour, IRosterMember
{
    public required ContactLayer Layer { get; init; }

    /// <summary>The middle of the volume, in the object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Tells this spell of being enabled from all others, of any trigger; 0 while disabled.</summary>
    internal uint Spell { get; private set; }

    int IRosterMember.Place { get; set; }

    internal Volume Measure()
    {
        ref readonly var toWorld = ref Transform.ToWorld;
        var scale = new Vector3(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length());
        var (halfSize, radius) = Shape(scale);
        return new Volume(Vector3.Transform(Center, toWorld), halfSize, radius, PhysicsBody.TravelOf(Transform));
    }

    private protected abstract (Vector3 HalfSize, float Radius) Shape(Vector3 scale);

    protected override void OnEnable() => Spell = GameHost.Current.Contacts.Add(this);

    protected override void OnDisable()
    {
        Spell = 0;
        GameHost.Current.Contacts.Remove(this);
    }
}

/// <summary>A trigger shaped like a box.</summary>
public sealed class BoxTrigger : Trigger
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override (Vector3, float) Shape(Vector3 scale) => (Size * scale / 2, 0);
}

/// <summary>A trigger shaped like a ball.</summary>
public sealed class SphereTrigger : Trigger
{
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector3, float) Shape(Vector3 scale) =>
        (Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
