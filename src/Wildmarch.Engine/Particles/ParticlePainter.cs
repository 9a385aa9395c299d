/*
 * Draw works out which particles show at the given time and how old they are, DrawParticle turns
 * that age into place, size and angle, and ColorAt adds the fades. One dice value travels by
 * reference through a particle's picks, so their order decides how a given seed looks.
 */
using Wildmarch.Engine.Graphics;
using Wildmarch.Engine.World;

namespace Wildmarch.Engine.Particles;

/// <summary>
/// Draws a recipe as it looks at one moment. A particle follows from its seed and its age alone, so nothing is stored or stepped,
/// and an effect that nobody sees costs nothing.
/// </summary>
internal static class ParticlePainter
{
    private const float StreamFadeIn = 0.15f;

    public static void Draw(DrawList list, ParticleRecipe recipe, int seed, float time, in Matrix3x2 toCanvas, Color tint)
    {
        if (time >= recipe.Duration)
            return;
        // Runs on across the sprays, so that equal indices in two sprays get different dice;
        // changing one spray's Count reshuffles the sprays after it.
        var number = 0;
        foreach (var spray in recipe.Sprays)
        {
            for (var i = 0; i < spray.Count; i++, number++)
            {
                var dice = new Dice(seed, number);
                var life = spray.Life.Pick(ref dice);
                var age = time - spray.Delay.Pick(ref dice);
                // Stream births are spread evenly over one life. With Count 4, life 2, no delay
                // and time 5, particle 1 has age 4.5, so it is in its third life at age 0.5, with
                // dice of that life's own.
                if (spray.Mode == SprayMode.Stream && (age -= life * i / spray.Count) >= life)
                {
                    dice = new Dice(seed, number, (int)(age / life));
                    age %= life;
                }

                if (age >= 0 && (age < life || spray.Mode == SprayMode.Steady))
                    DrawParticle(list, spray, i, ref dice, age, life, toCanvas, tint);
            }
        }
    }

    private static void DrawParticle(
        DrawList list, Spray spray, int index, ref Dice dice, float age, float life, in Matrix3x2 toCanvas, Color tint)
    {
        var flown = spray.Mode == SprayMode.Steady ? 0 : age;
        var progress = flown / life;
        // Each index has its own slice of the range: a roll of 0.5 sends particle 1 of 4 to 135
        // within 0 to 360.
        var heading = float.Lerp(spray.Heading.Min, spray.Heading.Max, (index + dice.Next()) / spray.Count);

        var position = spray.Origin + spray.Scatter * new Vector2(dice.Next(-1, 1), dice.Next(-1, 1));
        position.Y -= spray.Gravity * flown * flown / 2;
        if (spray.Speed.Max > 0)
        {
            // The distance under exponentially decaying speed: at speed 10 and drag 2 it
            // approaches 5. Without drag the formula would divide by zero.
            var way = spray.Speed.Pick(ref dice) * (spray.Drag > 0 ? (1 - MathF.Exp(-spray.Drag * flown)) / spray.Drag : flown);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            position += new Vector2(cos, sin) * way;
        }

        // Growth is quick at first and shrinking slow, so that either way a particle is large for most of its life.
        var left = 1 - progress;
        var change = spray.EndScale > spray.StartScale ? 1 - left * left * left : progress * progress;
        var width = spray.Size.Pick(ref dice) * float.Lerp(spray.StartScale, spray.EndScale, change);
        var size = new Vector2(width, width * spray.Stretch * spray.Sprite.Size.Y / spray.Sprite.Size.X);

        var angle = spray.Angle.Pick(ref dice) + spray.Spin.Pick(ref dice) * age + (spray.FacesHeading ? heading - 90 : 0);
        var place = angle == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
        place.Translation = position;

        var color = ColorAt(spray, progress) * tint;
        list.AddCutOut(spray.Sprite, new Rect(-size / 2, size), Rect.Unit, place * toCanvas, color);
    }

    private static Color ColorAt(Spray spray, float progress)
    {
        var color = spray.EndColor is { } end ? Color.Lerp(spray.Color, end, progress) : spray.Color;
        // With FadeOut 0.4, progress 0.8 leaves half the alpha. A FadeOut of 0 gives infinity,
        // which Min turns into no fade.
        var fade = Math.Min(1, (1 - progress) / spray.FadeOut);
        return color.WithAlpha(color.A * (spray.Mode == SprayMode.Stream ? Math.Min(fade, progress / StreamFadeIn) : fade));
    }
}
