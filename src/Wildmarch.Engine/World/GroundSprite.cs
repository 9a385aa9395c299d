using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.World;

/// <summary>A sprite lying flat, centred on its object, with its top edge down the track: a shadow or a marking.</summary>
public sealed class GroundSprite : WorldVisual
{
    public GroundSprite() => Pass = WorldPass.Ground;

    public Sprite? Sprite { get; set; }

    /// <summary>The width across the track and the length along it.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>When set, the sprite repeats along the track at this length, level with the ground.</summary>
    public float TileLength { get; set; }

    /// <summary>How far a repeating sprite is shifted, in tiles; as y grows it runs toward the camera. Only y shows.</summary>
    public Vector2 TextureOffset { get; set; }

    protected internal override float Reach => float.PositiveInfinity;

    protected internal override void Draw(DrawList list, in Projection view, in Matrix3x2 toCanvas, Color tint)
    {
        if (Sprite is not { } sprite)
            return;
        ref readonly var toWorld = ref Transform.ToWorld;
        var size = Size * new Vector2(toWorld.X.Length(), toWorld.Z.Length());
        var area = new Rect(new Vector2(toWorld.M41, toWorld.M43) - size / 2, size);
        if (TileLength > 0)
            list.AddFlatTiles(view, sprite, area, Rect.Unit, area.Y - TextureOffset.Y * TileLength, TileLength, tint);
        else
            list.AddFlat(view, sprite, area, Rect.Unit, tint, toWorld.M42);
    }
}
