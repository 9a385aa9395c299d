/*
 * Draws from the current host's one generator, so each draw shifts the results of those after it.
 */
namespace Wildmarch.Engine;

/// <summary>The launch's seeded uniform generator.</summary>
public static class Rng
{
    /// <summary>A value from 0 to 1.</summary>
    public static float Value => GameHost.Current.Random.NextSingle();

    /// <summary>
    /// Rejects points of the cube that miss the sphere, about half of them, so the number of draws
    /// varies.
    /// </summary>
    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// An empty range gives min without a draw.
    /// </summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : GameHost.Current.Random.Next(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
