/*
 * Supplies the pictures that Sprays, EffectRecipes and BulletLook hand to a Spray. Each property
 * passes a fixed name to Get, which asks Kit.Art for it in the "effects" group. Nothing is stored
 * here, so reading a property repeats the lookup.
 */
namespace Wildmarch.Content;

/// <summary>White shapes that particle recipes tint.</summary>
public static class EffectSprites
{
    public static Sprite Arrow => Get("arrow");
    public static Sprite Bolt => Get("bolt");
    public static Sprite Bubble => Get("bubble");
    public static Sprite Burst => Get("burst");
    public static Sprite Confetti => Get("confetti");
    public static Sprite Dot => Get("dot");
    public static Sprite Drop => Get("drop");
    public static Sprite Flake => Get("flake");
    public static Sprite Glow => Get("glow");
    public static Sprite Leaf => Get("leaf");
    public static Sprite Puff => Get("puff");
    public static Sprite Ring => Get("ring");
    public static Sprite Shard => Get("shard");
    public static Sprite Spark => Get("spark");
    public static Sprite Star => Get("star");
    public static Sprite Streak => Get("streak");
    public static Sprite Tail => Get("tail");

    /// <summary>
    /// The name must match a picture in "effects"; the compiler can't catch a misspelt one.
    /// </summary>
    private static Sprite Get(string name) => Kit.Art("effects", name);
}
