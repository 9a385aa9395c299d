using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.World;

/// <summary>A box that reports what it touches. It follows its object's position and scale, but never turns.</summary>
public sealed class Trigger : Behaviour, IRosterMember
{
    public required ContactLayer Layer { get; init; }

    /// <summary>The middle of the volume, in the object's space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Tells this spell of being enabled from all others, of any trigger; 0 while disabled.</summary>
    internal uint Spell { get; private set; }

    int IRosterMember.Place { get; set; }

    internal Volume Measure()
    {
        ref readonly var toWorld = ref Transform.ToWorld;
        var scale = new Vector3(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length());
        return new Volume(Vector3.Transform(Center, toWorld), Size * scale / 2, PhysicsBody.TravelOf(Transform));
    }

    protected override void OnEnable() => Spell = GameHost.Current.Contacts.Add(this);

    protected override void OnDisable()
    {
        Spell = 0;
        GameHost.Current.Contacts.Remove(this);
    }
}
