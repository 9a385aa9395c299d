/*
 * Gives battle objects a common way to spawn from the pool, look up sounds, maps and stats, and
 * play the punch of a hit. Spawns take one of two paths. Spawn throws when the pool returns
 * nothing for a key, so the methods built on it hand back a real object; SpawnAt lets a missing
 * effect pass and otherwise moves the spawned object into place. The smoothing share is shared
 * state that GameplayCameraFollow reads in each late update.
 */
using Ball;
using Campaign;
using Character;
using static Gameplay.GameplayConstant;

namespace Gameplay;

/// <summary>The battle's pooled spawns, and the small rules that its objects share.</summary>
public static partial class GameplayHelper
{
    /// <summary>
    /// The punch peaks 5% above full size and takes 0.1 + 0.05 = 0.15 seconds in all.
    /// </summary>
    private const float PUNCH_SCALE = 1.05f;
    private const float PUNCH_GROW_SECONDS = 0.1f;
    private const float PUNCH_SETTLE_SECONDS = 0.05f;

    /// <summary>
    /// With 0.125, a camera 8 units to the side of its goal moves 1 unit in the first frame and
    /// 0.875 of the remaining 7 in the next. The setter checks no range; GameplayCameraFollow
    /// clamps what it reads to 0 to 1.
    /// </summary>
    private static readonly PerLaunch<float> s_cameraSmoothSpeed = new(() => 0.125f);

    /// <summary>The share of its sideways distance to the group that the camera covers in a frame.</summary>
    public static float cameraSmoothSpeed
    {
        get => s_cameraSmoothSpeed.Value;
        set => s_cameraSmoothSpeed.Value = value;
    }

    /// <summary>
    /// GetSound switches on this value, and an age outside 1 to 4 gets the plain impact sound.
    /// </summary>
    public static int CurrentAge => PlayerService.CampaignService.Age;

    public static SceneObject SpawnGameplayObject(GameplayObject name) => Spawn(name.ToString());

    public static CharacterBridge SpawnCharacter() => Spawn(CHARACTER_NAME).Require<CharacterBridge>();

    public static CharacterBridge SpawnDungeonGemCharacter() => Spawn(CHARACTER_NAME_DUNGEON_GEM).Require<CharacterBridge>();

    public static BallInGamePlay SpawnBallGamePlay() => Spawn(BALL_IN_GAME_PLAY).Require<BallInGamePlay>();

    /// <summary>
    /// The map name is formatted into the pool key, so a name without a template ends in the
    /// exception from Spawn.
    /// </summary>
    public static SceneObject SpawnMap(string mapName) => Spawn(string.Format(MAP_NAME, mapName));

    public static SceneObject SpawnMapSpecial2(string mapName) => Spawn(string.Format(MAP_SPECIAl_2_NAME, mapName));

    public static SceneObject SpawnSpecialMap1(string mapName) => Spawn(string.Format(MAP_SPECIAL_1_NAME, mapName));

    public static void SpawnSmokeVfx(Vector3 position) => SpawnAt(SMOKE_VFX, position);

    public static void SpawnEffectObjVfx(Vector3 position) => SpawnAt(EFFECT_OBJ_VFX, position);

    public static void SpawnEffectObjVfxRed(Vector3 position) => SpawnAt(EFFECT_OBJ_VFX_RED, position);

    public static void SpawnEffectObjDespawnVfx(Vector3 position) => SpawnAt(EFFECT_OBJ_DESPAWN_VFX, position);

    public static void SpawnEffectObjDespawnVfxRed(Vector3 position) => SpawnAt(EFFECT_OBJ_DESPAWN_VFX_RED, position);

    /// <summary>The sound of a hit in the current age.</summary>
    public static SoundType GetSound() => CurrentAge switch
    {
        1 => SoundType.sound_impact_fire,
        2 => EitherSound(SoundType.sound_impact_grass, SoundType.sound_impact_grass_1),
        3 => EitherSound(SoundType.sound_impact_water, SoundType.sound_impact_water_1),
        4 => SoundType.sound_impact_electric,
        _ => SoundType.sound_impact,
    };

    public static SoundType EitherSound(SoundType first, SoundType second) => Rng.Range(0, 2) == 0 ? first : second;

    /// <summary>
    /// Goes from the id to an age id, and from there to the campaign's map detail. BallInGamePlay
    /// passes the campaign's full level as the id, so a change to the lookup must keep working for
    /// that number too.
    /// </summary>
    public static MapType GetMapTypeOfCharacter(int characterId) =>
        LoadResourceService.LoadCsv<CampaignConfigData>().GetMapDetail(CampaignHelper.GetAgeId(characterId)).mapType;

    public static Stats GetCharacterStats(int characterId, int level) =>
        LoadResourceService.LoadCsv<CharacterDataConfig>().GetCharacterStats(characterId, level);

    /// <summary>
    /// The short punch of an object that was hit. It starts over, unless <paramref name="tween"/> is still running.
    /// </summary>
    public static void TakeDamageScale(Transform transform, Tween tween = default)
    {
        if (tween.IsActive)
            return;
        // Each punch starts from full size, wherever an earlier one left the scale.
        transform.LocalScale = Vector3.One;
        Tween.Sequence(transform)
            .Append(transform.TweenScale(PUNCH_SCALE, PUNCH_GROW_SECONDS))
            .Append(transform.TweenScale(1, PUNCH_SETTLE_SECONDS));
    }

    /// <summary>Whether a remote value is a full level of the first five timelines.</summary>
    public static bool CheckRemoteValue(long remoteValue) =>
        Math.DivRem((int)remoteValue, 100) is ( >= 1 and <= 5, >= 1 and <= 5);

    private static SceneObject Spawn(string key) =>
        PoolService.Instance.Spawn(key) ?? throw new InvalidOperationException($"There is no template '{key}'.");

    private static SceneObject? SpawnAt(string key, Vector3 position)
    {
        var spawned = PoolService.Instance.Spawn(key);
        spawned?.Transform.Position = position;
        return spawned;
    }
}
