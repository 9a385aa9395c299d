namespace Gameplay;

/// <summary>Cut-outs that stand on both sides of the road, between two distances from its middle.</summary>
public sealed record PropBand(float Inner, float Outer, params Sprite[] Sprites)
{
    /// <summary>The width of the plots that the band is divided into; each holds at most one prop.</summary>
    public float PlotWidth { get; init; } = 6;

    /// <summary>The share of the plots that are taken.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The band has plots in every so many rows of the landscape.</summary>
    public int RowStep { get; init; } = 1;

    public Between Scale { get; init; } = 1;

    /// <summary>How far the props lean in the wind or on the waves, for each unit of their height.</summary>
    public float Sway { get; init; }
}
