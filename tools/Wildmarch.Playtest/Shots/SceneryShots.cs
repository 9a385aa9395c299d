/*
 * Opens a staged track without adding fighters or starting it, then puts maps, bullets and effects
 * straight into the scene. ShowBullets and ShowSpecial give one shot for each map, while
 * ShowEffects and ShowRecipe show single effects. The time run at the end decides which moment of
 * an effect is seen, as in the two fireworks shots at 0.85 and 1.9 seconds.
 */
using Gameplay;
using Wildmarch.Content;
using static Gameplay.GameplayConstant;

namespace Wildmarch.Playtest;

/// <summary>Each map on its own, with its theme's bullets laid out on the road, and the other effects side by side.</summary>
internal sealed class SceneryShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<MapType>().Select(map => new Shot($"scenery-{map}", game => ShowBullets(game, map))),
        .. Enum.GetValues<MapType>().Select(map => new Shot($"scenery-special-{map}", game => ShowSpecial(game, map))),
        new("scenery-effects", ShowEffects),
        new("scenery-fireworks", game => ShowRecipe(game, EffectRecipes.Fireworks, seconds: 0.85f)),
        new("scenery-fireworks-late", game => ShowRecipe(game, EffectRecipes.Fireworks, seconds: 1.9f)),
    ];

    private static void ShowSpecial(GameDriver game, MapType map)
    {
        StagedTrack.Open(game, map, GameplayMode.campaign_special_2);
        // Hides the landscape, if there is one, so that it does not mix with the special map
        // spawned next.
        Scene.Find<Landscape>()?.SetActive(false);
        GameplayHelper.SpawnMapSpecial2(map.ToString());
        game.Step();
    }

    private static void ShowBullets(GameDriver game, MapType map)
    {
        StagedTrack.Open(game, map);
        // The bullet ids drive all three rows, so the start effects and impacts of this map must
        // have entries for the same ids.
        foreach (var (column, id) in GameplayHelper.bulletByMap[map].Keys.Index())
        {
            // Column 0 stands at -4.5 and column 3 at 0. Impacts are spread 1.3 times as wide, so
            // column 0 has its impact at -5.85.
            var x = column * 1.5f - 4.5f;
            Place(GameplayHelper.startEffectByMap[map][id], new Vector3(x, 1, -1));
            Place(GameplayHelper.bulletByMap[map][id], new Vector3(x, 1, 2));
            Place(GameplayHelper.impactByMap[map][id], new Vector3(x * 1.3f, 1, 6));
        }

        game.Run(0.1f);
    }

    private static void ShowEffects(GameDriver game)
    {
        StagedTrack.Open(game, MapType.fire);
        Place(SMOKE_VFX, new Vector3(0, 0, -3));
        Place(EFFECT_OBJ_VFX, new Vector3(-3.5f, 0, 2));
        Place(EFFECT_OBJ_VFX_RED, new Vector3(3.5f, 0, 2));
        Place(EFFECT_OBJ_DESPAWN_VFX, new Vector3(-4, 0, 10));
        Place(EFFECT_OBJ_DESPAWN_VFX_RED, new Vector3(4, 0, 10));
        Place(GameplayHelper.impactByMap[MapType.fire][GameplayHelper.TOWER_BULLET_ID], new Vector3(-4, 1, 22));
        // This effect is built from its recipe on a new child, not spawned from the pool by key.
        Scene.Current.AddChild("blow", new Vector3(4, 0, 22)).Add(new ParticleEmitter { Recipe = EffectRecipes.Blow });
        foreach (var (column, key) in new[] { GOLD_DROP, GEM_DROP, MINE_DROP }.Index())
            Place(key, new Vector3(column * 2 - 2, 0, -5.5f));
        GameplayHelper.ShowTextDamage(new BigNumber(48), new Vector3(-1, 0, 6));
        GameplayHelper.ShowTextCrit(new BigNumber(720), new Vector3(1, 0, 6));
        game.Run(0.22f);
    }

    private static void ShowRecipe(GameDriver game, ParticleRecipe recipe, float seconds)
    {
        StagedTrack.Open(game, MapType.grass);
        Scene.Current.AddChild("effect", new Vector3(0, 0, 4)).Add(new ParticleEmitter { Recipe = recipe });
        game.Run(seconds);
    }

    /// <summary>
    /// When Spawn returns null the assignment is skipped, so a missing effect leaves a gap in the
    /// picture and raises no error here.
    /// </summary>
    private static void Place(string key, Vector3 position) => PoolService.Instance.Spawn(key)?.Transform.Position = position;
}
