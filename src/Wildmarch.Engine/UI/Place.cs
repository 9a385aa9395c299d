namespace Wildmarch.Engine.UI;

/// <summary>
/// Where a rectangle lies in its parent. Offsets count inward from the sides that the place is named after; along an axis on
/// which it is centred, x is to the right and y upward. The pivot is the middle unless it is moved with <see cref="PivotAt"/>.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Middle, Vector2 SizeDelta, Vector2 Pivot)
{
    public static Place Fill(float margin = 0) => Fill(new Edges(margin));

    public static Place Fill(Edges margins) => new(
        Vector2.Zero,
        Vector2.One,
        new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2,
        -margins.Size,
        new(0.5f));

    /// <summary>For the children of a layout, which sets their position.</summary>
    public static Place Sized(float width, float height) => Center(width, height);

    public static Place Center(float width, float height, float x = 0, float y = 0) => At(0.5f, 0.5f, width, height, x, y);

    public static Place Top(float width, float height, float x = 0, float y = 0) => At(0.5f, 1, width, height, x, y);

    public static Place Bottom(float width, float height, float x = 0, float y = 0) => At(0.5f, 0, width, height, x, y);

    public static Place Left(float width, float height, float x = 0, float y = 0) => At(0, 0.5f, width, height, x, y);

    public static Place Right(float width, float height, float x = 0, float y = 0) => At(1, 0.5f, width, height, x, y);

    public static Place TopLeft(float width, float height, float x = 0, float y = 0) => At(0, 1, width, height, x, y);

    public static Place TopRight(float width, float height, float x = 0, float y = 0) => At(1, 1, width, height, x, y);

    public static Place BottomLeft(float width, float height, float x = 0, float y = 0) => At(0, 0, width, height, x, y);

    public static Place BottomRight(float width, float height, float x = 0, float y = 0) => At(1, 0, width, height, x, y);

    /// <summary>As wide as the parent, less a margin on both sides.</summary>
    public static Place TopBand(float height, float y = 0, float margin = 0) => Top(-2 * margin, height, 0, y).Stretched();

    /// <inheritdoc cref="TopBand"/>
    public static Place MiddleBand(float height, float y = 0, float margin = 0) => Center(-2 * margin, height, 0, y).Stretched();

    /// <inheritdoc cref="TopBand"/>
    public static Place BottomBand(float height, float y = 0, float margin = 0) => Bottom(-2 * margin, height, 0, y).Stretched();

    /// <summary>The same rectangle, growing and turning about another point.</summary>
    public Place PivotAt(float x, float y) => this with { Pivot = new Vector2(x, y) };

    private static Place At(float anchorX, float anchorY, float width, float height, float x, float y)
    {
        var anchor = new Vector2(anchorX, anchorY);
        var middle = new Vector2(Inward(anchorX, x, width), Inward(anchorY, y, height));
        return new Place(anchor, anchor, middle, new Vector2(width, height), new Vector2(0.5f));
    }

    private static float Inward(float anchor, float offset, float length) => anchor switch
    {
        0 => offset + length / 2,
        1 => -offset - length / 2,
        _ => offset,
    };

    private Place Stretched() => this with { AnchorMin = AnchorMin with { X = 0 }, AnchorMax = AnchorMax with { X = 1 } };
}
