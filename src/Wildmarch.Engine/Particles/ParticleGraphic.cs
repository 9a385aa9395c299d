using Wildmarch.Engine.Graphics;
using Wildmarch.Engine.UI;

namespace Wildmarch.Engine.Particles;

/// <summary>Plays a recipe around the middle of its rectangle, in real time, each time it is enabled.</summary>
public sealed class ParticleGraphic : Graphic
{
    private double _startedAt;
    private int _seed;

    public required ParticleRecipe Recipe { get; set; }

    /// <summary>Canvas units for each of the recipe's units.</summary>
    public float Scale { get; set; } = 100;

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        var place = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Rect.Area.Center) * toCanvas;
        ParticlePainter.Draw(list, Recipe, _seed, (float)(GameTime.UnscaledNow - _startedAt), place, tint);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (_startedAt, _seed) = (GameTime.UnscaledNow, GameHost.Current.World.NextSerial());
    }
}
