using Wildmarch.Engine.Graphics;
using Wildmarch.Engine.UI;

namespace Wildmarch.Engine.Particles;

/// <summary>Plays a recipe around the middle of its rectangle, in real time.</summary>
public sealed class ParticleGraphic : Graphic
{
    private double? _startedAt;
    private int _seed;

    public required ParticleRecipe Recipe { get; set; }
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Canvas units for each of the recipe's units.</summary>
    public float Scale { get; set; } = 100;

    public bool IsPlaying => GameTime.UnscaledNow - _startedAt < Recipe.Duration;

    /// <summary>Starts from the beginning.</summary>
    public void Play() => (_startedAt, _seed) = (GameTime.UnscaledNow, GameHost.Current.World.NextSerial());

    public void Stop() => _startedAt = null;

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        if (_startedAt is not { } start)
            return;
        var place = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Rect.Area.Center) * toCanvas;
        ParticlePainter.Draw(list, Recipe, _seed, (float)(GameTime.UnscaledNow - start), place, tint);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
        else
            Stop();
    }
}
