/*
 * Registers the particle effects for a bullet's flight, firing and impact. Register walks the
 * helper's tables by map and bullet, and adds each effect key once; the recipes come from Looks,
 * which is keyed by flight effect. Recipes are made only when a template is loaded, and its copies
 * then share one. Muzzle and impact effects end by themselves, whereas a flight effect has no
 * timer here.
 */
using Gameplay;
using static Wildmarch.Content.Bursting;
using static Wildmarch.Content.EffectSprites;

namespace Wildmarch.Content;

/// <summary>The flight, muzzle and impact effects of every bullet.</summary>
public static class BulletEffects
{
    // The fruit borrow the muzzle of the water drop.
    private const string SharedMuzzle = "LiquidMuzzleWaterClear";
    /// <summary>
    /// Names both the entry in Looks and the look that the shared muzzle falls back on, so the two
    /// must stay the same key.
    /// </summary>
    private const string Water = "LiquidMissileWaterClear";

    // An impact must show in front of what was hit.
    private const float InFront = 1.5f;

    /// <summary>By the key of the flight effect; the helper's tables tell which muzzle and impact go with it.</summary>
    private static Dictionary<string, BulletLook> Looks => new()
    {
        ["FireballSharpMissileBlue"] = new("blue_flame", "#4fb4ff", Shard, Fiery),
        ["NovaMissileSoftFire"] = new("nova", "#ffc93c", Spark, Fiery) { Spin = 360 },
        ["MagicMissileSoftFire"] = new("magic", "#ff6a8f", Spark, Sharp) { Spin = -420 },
        ["bullet_fire"] = new("flame", "#ff8a2e", Dot, Fiery),
        ["AppleMissile"] = new("apple", "#f5485a", Leaf, Juicy) { Spin = 380 },
        ["BananaMissile"] = new("banana", "#ffc91f", Star, Sharp) { Spin = 800 },
        ["CoconutMissile"] = new("coconut", "#a06c3c", Shard, Juicy) { Spin = -300 },
        ["MelonMissile"] = new("melon", "#ff6f91", Drop, Juicy) { Spin = 520 },
        ["OrangeMissile"] = new("orange", "#ff9a26", Dot, Juicy) { Spin = -420 },
        ["PearMissile"] = new("pear", "#8fcc35", Leaf, Sharp) { Spin = 440 },
        ["SnowMissile"] = new("snowball", "#f0f8ff", Flake, Fiery) { Spin = 300 },
        ["BubbleMissile"] = new("bubble", "#c9a0ff", Bubble, Ghostly),
        ["FrostMissile"] = new("icicle", "#5ff0f0", Shard, Sharp),
        [Water] = new("water", "#4fb4ff", Drop, Juicy),
        ["LightningSoftMissilePink"] = new("spark_ball", "#e9a0ff", Spark, Ghostly) { Spin = 700 },
        ["LightningMissileYellow"] = new("yellow_bolt", "#ffe34a", Bolt, Sharp) { Size = 1.1f },
        ["LightningMissilePink"] = new("pink_bolt", "#ff5ad5", Bolt, Sharp) { Size = 1.1f },
        ["LightningMissileBlue"] = new("blue_bolt", "#4fd8ff", Bolt, Sharp) { Size = 1.1f },
        ["SoulMissileCrimson"] = new("crimson_wisp", "#f03a5a", Drop, Ghostly),
        ["SoulMissilePurple"] = new("purple_wisp", "#9a62ff", Spark, Ghostly),
        ["SoulMissileOrange"] = new("orange_wisp", "#ff8a1f", Dot, Ghostly),
        ["tower_bullet_fire"] = new("dark_flame", "#e0245a", Dot, Explosive) { Size = 1.3f, IsIncoming = true },
    };

    public static void Register(Catalogue catalogue)
    {
        // Flights, muzzles and impacts share this one set, so a key used in two roles would keep
        // the first.
        HashSet<string> added = [];
        // Looks builds a new dictionary on every read. This builds it once, when the first recipe
        // is made, for all the closures below.
        var looks = new Lazy<Dictionary<string, BulletLook>>(() => Looks);
        foreach (var (map, bullets) in GameplayHelper.bulletByMap)
        {
            foreach (var (id, flight) in bullets)
            {
                // The three tables must agree on map and id.
                var (muzzle, impact) = (GameplayHelper.startEffectByMap[map][id], GameplayHelper.impactByMap[map][id]);
                Add(flight, () => looks.Value[flight].Flight(), Flying);
                // The shared muzzle is registered by whichever bullet comes first. Without this
                // choice its colour would depend on the order of the tables: red if the apple led,
                // say, instead of the water's blue.
                Add(muzzle, () => looks.Value[muzzle == SharedMuzzle ? Water : flight].Muzzle(), AtMuzzle);
                // A flight effect missing from Looks throws only when its recipe is made, not
                // during registration.
                Add(impact, () => looks.Value[flight].Impact(), AtTarget);
            }
        }

        void Add(string key, Func<ParticleRecipe> recipe, Func<string, ParticleRecipe, SceneObject> build)
        {
            // Different maps may name the same effect. The first one wins, and so decides the look
            // of an impact that several bullets share.
            if (added.Add(key))
                BattleEffects.Add(catalogue, key, recipe, build);
        }
    }

    /// <summary>
    /// Unlike OneOff, this adds no DespawnMe, so whoever spawns the bullet must end its flight. Add
    /// returns the emitter, and Object leads back to the scene object.
    /// </summary>
    private static SceneObject Flying(string key, ParticleRecipe recipe) =>
        new SceneObject(key).Add(new ParticleEmitter { Recipe = recipe, FollowsTrack = true }).Object;

    private static SceneObject AtMuzzle(string key, ParticleRecipe recipe) => BattleEffects.OneOff(key, recipe, depthBias: 0);

    private static SceneObject AtTarget(string key, ParticleRecipe recipe) => BattleEffects.OneOff(key, recipe, InFront);
}
