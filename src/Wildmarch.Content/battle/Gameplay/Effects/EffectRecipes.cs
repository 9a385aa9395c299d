using static Wildmarch.Content.Sprays;

namespace Wildmarch.Content;

/// <summary>The effects that are not a bullet's, sized for the world; a particle graphic scales them for the UI.</summary>
public static class EffectRecipes
{
    private static readonly Color s_orange = Color.Hex("#ff7a2e");

    private static readonly Color[] s_festive =
        [.. new[] { Palette.Red, Palette.Gold, Palette.Green, Palette.Blue, Palette.Purple }.Select(tone => Color.Hex(tone.Top))];

    /// <summary>An object vanishes.</summary>
    public static ParticleRecipe Smoke => new(
        Ripple(Color.White, 5),
        Puffs(Color.White, Color.Hex("#d9d2f0"), 9, 3.4f) with { Origin = new(0, 1) },
        Debris(EffectSprites.Star, Theme.Gold, 5, 2.8f) with { Origin = new(0, 1) });

    /// <summary>A ball of fire and soot about <paramref name="size"/> units wide.</summary>
    public static ParticleRecipe Explosion(float size) => new(
        Glow(s_orange, size * 1.6f, 0.45f),
        Puffs(Color.Hex("#8a7aa8"), Color.Hex("#4a3560"), 6, size) with { Life = (0.4f, 0.6f) },
        Puffs(Color.Hex("#fff08a"), s_orange, 5, size * 0.7f) with { Life = (0.3f, 0.45f) },
        Flash(Theme.Gold, size),
        Splinters(EffectSprites.Streak, Theme.Gold, 7, size) with { Size = size / 14 });

    /// <summary>A heavy blow lands on the ground.</summary>
    public static ParticleRecipe Blow => new(
        Ripple(Color.Hex(Palette.Red.Top), 9),
        Ripple(Color.White, 6, 0.3f),
        Puffs(Color.Hex(Palette.Cream), Color.Hex(Palette.Grey.Top), 6, 3) with { Scatter = new(1.5f, 0) },
        Flash(Color.Hex(Palette.Red.Bottom), 4),
        Debris(EffectSprites.Star, Theme.Gold, 6, 3));

    /// <summary>A fountain of confetti and stars that lasts about two seconds.</summary>
    public static ParticleRecipe Confetti => new(
    [
        Glow(Theme.Gold, 9, 0.6f),
        .. s_festive.Select(color => Fountain(EffectSprites.Confetti, color, 12, (0.2f, 0.32f))),
        Fountain(EffectSprites.Star, Theme.Gold, 9, (0.45f, 0.8f)),
    ]);

    /// <summary>Rockets that climb on trails and burst into stars and falling glitter, all across the track, over confetti.</summary>
    public static ParticleRecipe Fireworks => new(
    [
        .. Enumerable.Range(0, 9).SelectMany(i => Rocket(
            s_festive[i % s_festive.Length], new Vector2((i * 3 % 9 - 4) * 1.35f, 6.5f + i % 3 * 1.5f), i * 0.22f)),
        .. Confetti.Sprays,
    ]);

    /// <summary>Sparkles for as long as it plays, around something about two units wide.</summary>
    public static ParticleRecipe Twinkle =>
        new(Sparkles(Color.Hex("#fff6c0"), 5, 2.4f) with { Mode = SprayMode.Stream, Life = (0.8f, 1.2f) });

    /// <summary>A stat or a number has changed: arrows rise for a gain and sink for a loss.</summary>
    public static ParticleRecipe Surge(Color color, bool rises) => new(
        Ripple(color, 7),
        Glow(color, 6, 0.45f) with { Origin = new(0, 1.5f) },
        new Spray(EffectSprites.Arrow)
        {
            Count = 6,
            Delay = (0, 0.2f),
            Life = (0.45f, 0.6f),
            Origin = new(0, rises ? 1 : 3.5f),
            Scatter = new(2, 0.7f),
            Heading = rises ? 90 : 270,
            FacesHeading = true,
            Speed = (3.5f, 5.5f),
            Size = (0.55f, 0.85f),
            Color = color,
        },
        Sparkles(Color.White, 8, 4.5f) with { Origin = new(0, 1.5f) });

    /// <summary>A gate's pane breaks.</summary>
    public static ParticleRecipe GateShattered(Color color) => new(
        Flash(color, 4.5f) with { Origin = new(0, 1.5f) },
        Debris(EffectSprites.Shard, color, 14, 2.8f) with { Origin = new(0, 1.5f), Scatter = new(1.6f, 1), Life = 0.6f });

    private static Spray Fountain(Sprite sprite, Color color, int count, Between size) => new(sprite)
    {
        Count = count,
        Delay = (0, 0.3f),
        Life = (1.3f, 1.9f),
        Heading = (25, 155),
        Speed = (9, 28),
        Drag = 3,
        Gravity = 4,
        Size = size,
        Spin = (-400, 400),
        FadeOut = 0.25f,
        Color = color,
    };

    private static Spray[] Rocket(Color color, Vector2 burst, float delay)
    {
        const float climb = 0.45f;
        var bang = delay + climb;
        return
        [
            new Spray(EffectSprites.Tail)
            {
                Origin = burst with { Y = 0 },
                Delay = delay,
                Life = climb,
                Heading = 90,
                FacesHeading = true,
                Speed = burst.Y / climb,
                Size = 0.7f,
                FadeOut = 0.3f,
                Color = color,
            },
            Glow(color, 7, 0.6f) with { Origin = burst, Delay = bang },
            Flash(Color.White, 2.5f, 0.15f) with { Origin = burst, Delay = bang },
            Ring(color, 4, 0.4f) with { Origin = burst, Delay = bang },
            Splinters(EffectSprites.Streak, color, 22, 3.4f) with
            {
                Origin = burst, Delay = bang, Life = (0.7f, 0.9f), Size = 0.36f, Drag = 4, Gravity = 2.5f,
            },
            Debris(EffectSprites.Star, color, 8, 3) with { Origin = burst, Delay = bang, Life = (0.8f, 1.1f), Gravity = 6 },
            Sparkles(Color.White, 12, 5) with { Origin = burst, Delay = (bang + 0.2f, bang + 0.6f), Life = (0.6f, 0.9f) },
        ];
    }
}
