namespace Gameplay;

/// <summary>Runs the picture of its object's ground sprite along the track.</summary>
public sealed class ScrollTexture : Behaviour
{
    /// <summary>In tiles a second.</summary>
    public float scrollSpeedY = 0.3f;

    private GroundSprite? _renderer;

    protected override void OnFirstFrame() => _renderer = Object.Require<GroundSprite>();

    protected override void OnUpdate()
    {
        var tiles = GameTime.Now * scrollSpeedY;
        _renderer?.TextureOffset = _renderer.TextureOffset with { Y = (float)(tiles - Math.Floor(tiles)) };
    }
}
