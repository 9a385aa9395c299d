using Wildmarch.Engine.Graphics;
using Wildmarch.Engine.World;

namespace Wildmarch.Engine.Particles;

/// <summary>Plays a recipe in the world, in scaled time. The particles move with the object.</summary>
public sealed class ParticleEmitter : WorldVisual
{
    private double? _startedAt;
    private int _seed;

    public required ParticleRecipe Recipe { get; set; }
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Leans the effect so that its top points down the track, as the tail of a bullet must.</summary>
    public bool FollowsTrack { get; set; }

    public bool IsPlaying => GameTime.Now - _startedAt < Recipe.Duration;

    protected internal override float Reach => Recipe.Reach;

    /// <summary>Starts from the beginning.</summary>
    public void Play() => (_startedAt, _seed) = (GameTime.Now, GameHost.Current.World.NextSerial());

    protected internal override void Draw(DrawList list, in Projection view, in Matrix3x2 toCanvas, Color tint)
    {
        if (_startedAt is not { } start)
            return;
        var place = toCanvas;
        if (FollowsTrack)
        {
            var ahead = Vector2.Normalize(view.VanishingPoint - place.Translation);
            place = new Matrix3x2(ahead.Y, -ahead.X, ahead.X, ahead.Y, 0, 0) * place;
        }

        ParticlePainter.Draw(list, Recipe, _seed, (float)(GameTime.Now - start), place, tint);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
        else
            _startedAt = null;
    }
}
