namespace Wildmarch.Engine.Particles;

/// <summary>An effect, made of sprays that are drawn in their order.</summary>
public sealed class ParticleRecipe(params Spray[] sprays)
{
    public ReadOnlySpan<Spray> Sprays => sprays;

    /// <summary>When the last particle is gone; infinite unless all sprays are bursts.</summary>
    public float Duration { get; } =
        sprays.Max(spray => spray.Mode == SprayMode.Burst ? spray.Delay.Max + spray.Life.Max : float.PositiveInfinity);

    /// <summary>About how far from the emitter a particle can show.</summary>
    public float Reach { get; } = sprays.Max(spray =>
        spray.Origin.Length() + spray.Scatter.Length() + spray.Speed.Max * spray.Life.Max
        + spray.Size.Max * Math.Max(spray.StartScale, spray.EndScale) * Math.Max(1, spray.Stretch));
}
