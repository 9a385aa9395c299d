namespace Wildmarch.Content;

/// <summary>How a gain and a loss show on a fighter and on the group.</summary>
public static class BuffEffects
{
    /// <summary>Few particles, as a whole group plays it at once.</summary>
    public static ParticleRecipe Fighter => new(
        Sprays.Sparkles(Color.Hex("#fff3a0"), count: 2, size: 1)
            with
        { Origin = new(0, 0.9f), Speed = 2, Size = (0.35f, 0.55f) });

    public static ParticleRecipe Gain => EffectRecipes.Surge(Color.Hex(Palette.Green.Top), rises: true);

    public static ParticleRecipe Loss => EffectRecipes.Surge(Color.Hex(Palette.Red.Bottom), rises: false);

    public static ParticleEmitter Add(SceneObject owner, ParticleRecipe recipe) =>
        owner.AddChild("buff").Add(new ParticleEmitter { Recipe = recipe, PlaysOnEnable = false, Pass = WorldPass.Overlay });
}
