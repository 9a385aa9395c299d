using static Wildmarch.Content.Sprays;

namespace Wildmarch.Content;

/// <summary>One kind of bullet in flight, at the muzzle and on impact. Hundreds show at once, so each is kept lean.</summary>
/// <param name="Head">The picture in the bullets' folder, flying upward.</param>
/// <param name="Tint">The colour of its tail and its bursts.</param>
/// <param name="Crumb">What it sheds.</param>
/// <param name="Bursting">The manner of its impact.</param>
public sealed record BulletLook(string Head, string Tint, Sprite Crumb, Bursting Bursting)
{
    private const float ImpactSize = 1.7f;

    public float Size { get; init; } = 1;

    /// <summary>In degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Whether the bullet flies toward the camera.</summary>
    public bool IsIncoming { get; init; }

    private Color Color => Color.Hex(Tint);
    private Color Pale => Color.Lerp(Color, Color.White, 0.45f);

    public ParticleRecipe Flight()
    {
        var (behind, turn) = IsIncoming ? (1, 180) : (-1, 0);
        return new ParticleRecipe(
            new Spray(EffectSprites.Glow) { Mode = SprayMode.Steady, Size = Size * 2.1f, Color = Pale.WithAlpha(0.45f) },
            new Spray(EffectSprites.Tail)
            {
                Mode = SprayMode.Steady,
                Origin = new(0, behind * Size * 0.9f),
                Size = Size,
                Angle = turn,
                Color = Color.WithAlpha(0.75f),
            },
            new Spray(Crumb)
            {
                Mode = SprayMode.Stream,
                Life = 0.22f,
                Scatter = new(Size * 0.3f, 0),
                Heading = behind * 90,
                Speed = 8,
                Size = Size * 0.4f,
                EndScale = 0.3f,
                Color = Pale,
            },
            new Spray(Kit.Art("bullets", Head)) { Mode = SprayMode.Steady, Size = Size, Angle = turn, Spin = Spin });
    }

    public ParticleRecipe Muzzle() => new(
        Bursting is Bursting.Juicy or Bursting.Ghostly ? Ring(Color, Size * 1.3f, 0.16f) : Flash(Color, Size * 1.2f, 0.12f),
        Splinters(Crumb, Color, 2, Size * 1.7f) with { Heading = IsIncoming ? (230, 310) : (50, 130), Life = 0.18f });

    public ParticleRecipe Impact() => Bursting switch
    {
        Bursting.Fiery => new(
            Puffs(Pale, Color, 3, ImpactSize) with { Life = (0.22f, 0.32f) },
            Flash(Color, ImpactSize, 0.15f),
            Splinters(Crumb, Color, 3, ImpactSize * 1.2f)),
        Bursting.Juicy => new(Flash(Color, ImpactSize * 0.9f, 0.16f), Debris(Crumb, Color, 5, ImpactSize)),
        Bursting.Sharp => new(Flash(Color, ImpactSize * 0.8f, 0.14f), Splinters(Crumb, Color, 5, ImpactSize * 1.3f)),
        Bursting.Explosive => EffectRecipes.Explosion(ImpactSize * 1.6f),
        _ => new(
            Glow(Color, ImpactSize * 1.3f),
            Ring(Color, ImpactSize),
            Debris(Crumb, Pale, 3, ImpactSize) with { Gravity = -4, Speed = (1.5f, 3), Spin = 0 }),
    };
}
