using System.Collections.Concurrent;

namespace Wildmarch.Playtest;

/// <summary>Where sprites are solid, at a coarse grain: enough to tell whether one hides a label.</summary>
internal static class Silhouettes
{
    private const int Grain = 64;
    private const uint SolidAlpha = 160;

    private static readonly ConcurrentDictionary<Sprite, bool[]> s_masks = [];

    /// <summary>Whether the sprite is solid at a point of its drawn part, counted from the bottom left, 0 to 1.</summary>
    public static bool IsSolid(Sprite sprite, Vector2 point)
    {
        var (x, y) = ((int)(point.X * Grain), (int)((1 - point.Y) * Grain));
        return x is >= 0 and < Grain && y is >= 0 and < Grain && s_masks.GetOrAdd(sprite, Read)[y * Grain + x];
    }

    private static bool[] Read(Sprite sprite) => [.. sprite.ToPixels(Grain, Grain).Select(pixel => pixel >> 24 >= SolidAlpha)];
}
