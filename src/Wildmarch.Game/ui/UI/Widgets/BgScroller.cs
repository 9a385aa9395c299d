namespace UI;

/// <summary>Lets a tiled background drift, in tiles a second.</summary>
public sealed class BgScroller : Behaviour
{
    public required Image imageBG;
    public float x;
    public float y;

    protected override void OnUpdate() => imageBG.TileOffset += new Vector2(x, y) * GameTime.Delta;
}
