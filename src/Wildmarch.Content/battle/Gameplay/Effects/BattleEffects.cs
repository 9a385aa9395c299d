using Gameplay;
using static Gameplay.GameplayConstant;

namespace Wildmarch.Content;

/// <summary>The pooled effects, drops and damage numbers of the battle.</summary>
public static class BattleEffects
{
    // These effects go off where an object meets the group, and must not be lost among the fighters.
    private const float OverTheGroup = 5;

    // Bullets hit at the height where a supply shows its health, which a damage number must not cover.
    private const float OverTheHealth = 1.2f;

    public static void Register(Catalogue catalogue)
    {
        var (gain, loss) = (Color.Hex(Palette.Blue.Top), Color.Hex(Palette.Red.Top));
        AddOneOff(SMOKE_VFX, () => EffectRecipes.Smoke);
        AddOneOff(EFFECT_OBJ_VFX, () => EffectRecipes.Surge(gain, rises: true));
        AddOneOff(EFFECT_OBJ_VFX_RED, () => EffectRecipes.Surge(loss, rises: false));
        AddOneOff(EFFECT_OBJ_DESPAWN_VFX, () => EffectRecipes.GateShattered(gain));
        AddOneOff(EFFECT_OBJ_DESPAWN_VFX_RED, () => EffectRecipes.GateShattered(loss));

        catalogue.AddTemplate(GOLD_DROP, () => Drop(GOLD_DROP, Kit.Art(MoneyType.gold)));
        catalogue.AddTemplate(GEM_DROP, () => Drop(GEM_DROP, Kit.Art(MoneyType.gem)));
        catalogue.AddTemplate(MINE_DROP, () => Drop(MINE_DROP, Kit.Art("effects", "mine_shard")));

        catalogue.AddTemplate(TEXT_DAMAGE, () => DamageText(TEXT_DAMAGE, Palette.White, size: 66));
        catalogue.AddTemplate(TEXT_CRIT, () => DamageText(TEXT_CRIT, Palette.Gold.Top, size: 95));
        catalogue.AddTemplate(TEXT_DAMAGE_BALL, () => DamageText(TEXT_DAMAGE_BALL, "#8fe4ff", size: 85));
        catalogue.AddTemplate(TEXT_CRIT_BALL, () => DamageText(TEXT_CRIT_BALL, "#ff8ae0", size: 115));

        BulletEffects.Register(catalogue);

        void AddOneOff(string key, Func<ParticleRecipe> recipe) =>
            Add(catalogue, key, recipe, (name, made) => OneOff(name, made, OverTheGroup));
    }

    /// <summary>Adds an effect whose copies share one recipe, made when the template is loaded.</summary>
    public static void Add(
        Catalogue catalogue, string key, Func<ParticleRecipe> makeRecipe, Func<string, ParticleRecipe, SceneObject> build) =>
        catalogue.Add(key, () =>
        {
            var recipe = makeRecipe();
            return new Template(() => build(key, recipe));
        });

    /// <summary>An effect that plays when it leaves its pool and returns by itself.</summary>
    public static SceneObject OneOff(string name, ParticleRecipe recipe, float depthBias)
    {
        var effect = new SceneObject(name);
        effect.Add(new SortingGroup());
        effect.Add(new ParticleEmitter { Recipe = recipe, DepthBias = depthBias });
        effect.Add(new DespawnMe { lifeTime = recipe.Duration });
        effect.Add(new EffectImport());
        return effect;
    }

    private static SceneObject Drop(string name, Sprite sprite)
    {
        var drop = new SceneObject(name);
        drop.Add(new WorldSprite { Sprite = sprite, Size = new(0, 0.9f), Pivot = new(0.5f, 0.1f), PassesBy = true });
        drop.Add(new MoneyDrop());
        return drop;
    }

    private static SceneObject DamageText(string name, string color, int size)
    {
        var text = new SceneObject(name);
        var label = text.AddChild("label", new(0, OverTheHealth, 0)).Add(new WorldLabel
        {
            Style = new TextStyle { Size = size, Outlined = true },
            Color = Color.Hex(color),
            OutlineColor = Theme.Ink,
            Pass = WorldPass.Overlay,

            // The rarer a kind of hit, the larger its number, and it should not vanish under the common ones.
            DepthBias = size / 10f,
        });
        text.Add(new TextInGame { textMesh = label });
        return text;
    }
}
