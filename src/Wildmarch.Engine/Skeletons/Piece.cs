using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.Skeletons;

/// <summary>A sprite and the area it covers in the space of its bone.</summary>
public readonly record struct Piece(Sprite Sprite, Rect Area)
{
    /// <summary>
    /// A sprite of the given size whose <paramref name="pivot"/> (0 to 1 from its bottom left) lies on the bone.
    /// </summary>
    public Piece(Sprite sprite, Vector2 size, Vector2 pivot) : this(sprite, new Rect(-pivot * size, size))
    {
    }
}

/// <summary>A posed piece: <paramref name="Place"/> takes the space of its bone to that of the rig.</summary>
public readonly record struct PlacedPiece(Piece Piece, Matrix3x2 Place, Color Tint);
