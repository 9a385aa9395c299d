/*
 * Maps a theme and a bullet id to the effects for flight, impact and muzzle, and spawns them from
 * the pool. The three tables are built alike by EffectTable, where a name's place in its array is
 * its id and the towers' bullet is added to each theme. The arrays of a theme must therefore keep
 * the same order and length in all three tables, or a bullet would fly with one effect and burst
 * with another.
 */
using Character;

namespace Gameplay;

/// <summary>The pool keys of the bullets' effects, by theme and bullet id.</summary>
public static partial class GameplayHelper
{
    /// <summary>The id of the towers' bullet; the lower ids belong to the fighters and the ball.</summary>
    public const int TOWER_BULLET_ID = 10;

    /// <summary>The effect that a bullet carries in flight.</summary>
    public static readonly IReadOnlyDictionary<MapType, SortedList<int, string>> bulletByMap = EffectTable(
        tower: "tower_bullet_fire",
        fire: ["FireballSharpMissileBlue", "NovaMissileSoftFire", "MagicMissileSoftFire", "bullet_fire", "bullet_fire"],
        grass: ["AppleMissile", "BananaMissile", "CoconutMissile", "MelonMissile", "OrangeMissile", "PearMissile"],
        water: ["SnowMissile", "BubbleMissile", "FrostMissile", "LiquidMissileWaterClear"],
        electric: ["LightningSoftMissilePink", "LightningMissileYellow", "LightningMissilePink", "LightningMissileBlue"],
        ground: ["SoulMissileCrimson", "SoulMissilePurple", "SoulMissileOrange"]);

    /// <summary>The effect where a bullet hits.</summary>
    public static readonly IReadOnlyDictionary<MapType, SortedList<int, string>> impactByMap = EffectTable(
        tower: "tower_bullet_impact_fire",
        fire:
        [
            "ExplosionFireballSharpBlue", "ExplosionNovaSoftFire", "MagicNovaExplosionFire",
            "bullet_impact_fire", "bullet_impact_fire",
        ],
        grass: ["AppleExplosion", "BananaExplosion", "CoconutExplosion", "MelonExplosion", "OrangeExplosion", "PearExplosion"],
        water: ["SnowExplosion", "BubbleExplosion", "FrostExplosion", "LiquidExplosionWaterClear"],
        electric: ["LightningSoftExplosionPink", "LightningExplosionYellow", "LightningExplosionPink", "LightningExplosionBlue"],
        ground: ["SoulExplosionCrimson", "SoulExplosionPurple", "SoulExplosionOrange"]);

    /// <summary>The effect at the muzzle.</summary>
    public static readonly IReadOnlyDictionary<MapType, SortedList<int, string>> startEffectByMap = EffectTable(
        tower: "tower_bullet_start_fire",
        fire: ["MuzzleFireballBlue", "EnergyNovaMuzzleFire", "MagicMuzzleFire", "bullet_start_fire", "bullet_start_fire"],
        grass: [.. Enumerable.Repeat("LiquidMuzzleWaterClear", 6)],
        water: ["SnowMuzzle", "BubbleMuzzle", "FrostMuzzle", "LiquidMuzzleWaterClear"],
        electric: ["LightningMuzzlePink", "LightningMuzzleYellow", "LightningMuzzlePink", "LightningMuzzleBlue"],
        ground: ["SoulMuzzleCrimson", "SoulMuzzlePurple", "SoulMuzzleOrange"]);

    /// <summary>
    /// The theme must have a row in the table, as the indexer throws for a missing one; only an
    /// unknown id has a fallback.
    /// </summary>
    public static SceneObject? SpawnBulletEffect(Bullet bullet, MapType mapType, int id) =>
        PoolService.Instance.SpawnBulletEffect(bullet, EffectKey(bulletByMap[mapType], id));

    public static SceneObject? SpawnBulletStartEffect(MapType mapType, int id) =>
        PoolService.Instance.Spawn(EffectKey(startEffectByMap[mapType], id));

    public static SceneObject? SpawnBulletImpactEffect(MapType mapType, int id) =>
        PoolService.Instance.Spawn(EffectKey(impactByMap[mapType], id));

    /// <summary>A bullet id of the theme. A draw of the towers' bullet gives the first, which is so twice as likely.</summary>
    public static int GetRandomBulletByMap(MapType mapType)
    {
        // The keys include the towers' id, so ground offers 0, 1, 2 and 10.
        var ids = bulletByMap[mapType].Keys;
        var id = ids[Rng.Range(0, ids.Count)];
        // For ground a draw of 10 becomes 0, which gives id 0 two chances in four and ids 1 and 2
        // one each.
        return id == TOWER_BULLET_ID ? ids[0] : id;
    }

    /// <summary>
    /// An id that the theme lacks falls back to the lowest one: id 5 is PearMissile on grass, but
    /// water stops at 3 and gives SnowMissile.
    /// </summary>
    private static string EffectKey(SortedList<int, string> keys, int id) =>
        keys.GetValueOrDefault(id) ?? keys.GetValueAtIndex(0);

    private static Dictionary<MapType, SortedList<int, string>> EffectTable(
        string tower, string[] fire, string[] grass, string[] water, string[] electric, string[] ground)
    {
        // A new MapType needs an entry here, or spawning its bullets throws.
        return new()
        {
            [MapType.fire] = ById(fire),
            [MapType.grass] = ById(grass),
            [MapType.water] = ById(water),
            [MapType.electric] = ById(electric),
            [MapType.ground] = ById(ground),
        };

        // Index pairs each name with its position, counted from 0. The towers' key is set last and
        // would replace an eleventh name, so a theme has room for ten.
        SortedList<int, string> ById(string[] keys) => new(keys.Index().ToDictionary()) { [TOWER_BULLET_ID] = tower };
    }
}
