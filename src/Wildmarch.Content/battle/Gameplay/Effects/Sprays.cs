/*
 * Builds single Spray values that BulletLook and EffectRecipes combine into a ParticleRecipe. The
 * methods share no state: each returns a new Spray whose speeds, piece sizes and gravity are
 * worked out from the size argument. Callers then adjust it using "with", which replaces only the
 * properties it names. EffectRecipes.Explosion, for example, overrides the Size of its Splinters,
 * yet their speed still follows the size passed in.
 */
namespace Wildmarch.Content;

/// <summary>The building blocks of the effects. A size is about the width that the spray covers, in world units.</summary>
public static class Sprays
{
    /// <summary>
    /// Only EndColor takes the given colour, so the burst begins in the Spray's default colour and
    /// turns to the tint as it ages. The random angle keeps repeated flashes from looking alike.
    /// </summary>
    public static Spray Flash(Color color, float size, float life = 0.2f) =>
        new(EffectSprites.Burst) { Size = size, StartScale = 0.4f, Life = life, Angle = (0, 360), EndColor = color };

    /// <summary>
    /// Opens at 0.6 of its size, so a glow of 7 starts 4.2 wide.
    /// </summary>
    public static Spray Glow(Color color, float size, float life = 0.3f) =>
        new(EffectSprites.Glow) { Size = size, StartScale = 0.6f, Life = life, FadeOut = 0.8f, Color = color };

    /// <summary>
    /// Ripple is built on this, so a change here also alters the rings on the ground.
    /// </summary>
    public static Spray Ring(Color color, float size, float life = 0.3f) =>
        new(EffectSprites.Ring) { Size = size, StartScale = 0.2f, Life = life, FadeOut = 0.7f, Color = color };

    /// <summary>A ring that spreads over the ground.</summary>
    public static Spray Ripple(Color color, float size, float life = 0.45f) => Ring(color, size, life) with { Stretch = 0.45f };

    /// <summary>Pieces that fly apart, pointing outward.</summary>
    public static Spray Splinters(Sprite sprite, Color color, int count, float size) => new(sprite)
    {
        Count = count,
        Life = (0.25f, 0.38f),
        Speed = (size * 3.5f, size * 5.5f),
        Drag = 7,
        Size = (size * 0.13f, size * 0.2f),
        EndScale = 0.3f,
        FacesHeading = true,
        Color = color,
    };

    /// <summary>Pieces that are thrown up and tumble down.</summary>
    public static Spray Debris(Sprite sprite, Color color, int count, float size) => new(sprite)
    {
        Count = count,
        Life = (0.35f, 0.5f),
        Heading = (15, 165),
        Speed = (size * 2, size * 3.2f),
        Drag = 2,
        Gravity = size * 9,
        Size = (size * 0.17f, size * 0.26f),
        EndScale = 0.5f,
        Spin = (-500, 500),
        Color = color,
    };

    /// <summary>
    /// Gravity is negative, the reverse of Debris, so the puffs drift up. With a size of 3, pieces
    /// are 1.05 to 1.65 wide, start at a speed of 3.6 to 7.2 and shrink to 0.15 of their width.
    /// </summary>
    public static Spray Puffs(Color from, Color to, int count, float size) => new(EffectSprites.Puff)
    {
        Count = count,
        Life = (0.45f, 0.7f),
        Speed = (size * 1.2f, size * 2.4f),
        Drag = 6,
        Gravity = -size,
        Size = (size * 0.35f, size * 0.55f),
        EndScale = 0.15f,
        Spin = (-60, 60),
        FadeOut = 0.25f,
        Color = from,
        EndColor = to,
    };

    /// <summary>Sparkles that appear here and there and float upward.</summary>
    public static Spray Sparkles(Color color, int count, float size) => new(EffectSprites.Spark)
    {
        Count = count,
        Delay = (0, 0.25f),
        Life = (0.4f, 0.6f),
        Scatter = new Vector2(size / 2, size / 3),
        Heading = 90,
        Speed = (size * 0.2f, size * 0.5f),
        Size = (size * 0.1f, size * 0.2f),
        EndScale = 0.2f,
        Color = color,
    };
}
