namespace Wildmarch.Engine.Graphics;

/// <summary>Where lines lie across their box.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>Where a text lies in the height of its box.</summary>
public enum VerticalAlign
{
    Middle,
    Top,
    Bottom,
}

/// <summary>How a text is set in its box.</summary>
public readonly record struct TextStyle
{
    public float Size { get; init; }

    /// <summary>A text too large for its box shrinks down to this size; 0 keeps it at <see cref="Size"/>.</summary>
    public float MinSize { get; init; }

    public TextAlign Align { get; init; }
    public VerticalAlign VerticalAlign { get; init; }

    /// <summary>Whether lines break between words at the width of the box.</summary>
    public bool Wrap { get; init; }

    public bool Outlined { get; init; }
}
