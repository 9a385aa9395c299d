namespace Wildmarch.Content;

/// <summary>How a gain and a loss show on a fighter and on the group.</summary>
public static class BuffEffects
{
    private static readonly Sprite s_arrow = Svg.Sprite("buff arrow", 64, 72, svg => svg
        .Path("M32 6L58 34H43V66H21V34H6Z", svg.Gradient(Palette.White, "#d5d5d5"), outline: 5));

    private static readonly Sprite s_sparkle = Svg.Sprite("buff sparkle", 48, 48, svg => svg.Star(24, 24, 4, 23, 7, Palette.White, 0));

    private static readonly Sprite s_ring = Svg.Sprite("buff ring", 192, 192, svg => svg
        .Circle(96, 96, 94, svg.RadialGradient("#ffffff00", "#ffffff00", "#ffffff20", "#ffffff90", "#ffffffff", "#ffffff00"), 0));

    /// <summary>Few particles, as a whole group plays it at once.</summary>
    public static ParticleRecipe Fighter { get; } = new(Sparkles(Color.Hex("#fff3a0"), count: 2, spread: 0.4f));

    public static ParticleRecipe Gain { get; } = Wave(Color.Hex(Palette.Green.Top), rises: true);

    public static ParticleRecipe Loss { get; } = Wave(Color.Hex(Palette.Red.Bottom), rises: false);

    public static ParticleEmitter Add(SceneObject owner, ParticleRecipe recipe) =>
        owner.AddChild("buff").Add(new ParticleEmitter { Recipe = recipe, PlaysOnEnable = false, Pass = WorldPass.Overlay });

    private static ParticleRecipe Wave(Color color, bool rises) => new(
        new Spray(s_ring) { Size = 7, Stretch = 0.6f, StartScale = 0.2f, Life = 0.45f, FadeOut = 0.7f, Color = color, Blend = Blend.Additive },
        new Spray(s_arrow)
        {
            Count = 7,
            Delay = (0, 0.2f),
            Life = (0.5f, 0.7f),
            Origin = new(0, rises ? 0.8f : 3),
            Scatter = new(1.8f, 0.6f),
            Heading = rises ? 90 : 270,
            FacesHeading = true,
            Speed = (2.5f, 4),
            Size = (0.45f, 0.7f),
            Color = color,
        },
        Sparkles(color, count: 8, spread: 2));

    private static Spray Sparkles(Color color, int count, float spread) => new(s_sparkle)
    {
        Count = count,
        Delay = (0, 0.25f),
        Life = (0.4f, 0.6f),
        Origin = new(0, 0.9f),
        Scatter = new(spread, 0.4f),
        Heading = 90,
        Speed = (1.5f, 2.5f),
        Size = (0.35f, 0.55f),
        EndScale = 0.3f,
        Spin = (-180, 180),
        Color = color,
    };
}
