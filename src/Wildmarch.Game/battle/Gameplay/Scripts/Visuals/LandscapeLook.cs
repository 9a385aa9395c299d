namespace Gameplay;

/// <summary>A stretch of ground: two colours in alternating bands, under a repeating picture that is seen nearby.</summary>
public sealed record Surface(Color Color, Color BandColor, Sprite Detail);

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

/// <summary>Specks that drift through the air beside the road; with a negative rise they fall.</summary>
public sealed record Motes(Sprite Sprite, Color Color, float Size, float Rise);

/// <summary>What a <see cref="Landscape"/> is made of.</summary>
public sealed record LandscapeLook
{
    public required Color Zenith { get; init; }

    /// <summary>The colour in which sky and ground meet.</summary>
    public required Color Haze { get; init; }

    public required Sprite Cloud { get; init; }
    public required Color CloudColor { get; init; }
    public required Sprite FarHorizon { get; init; }
    public required Sprite NearHorizon { get; init; }
    public required Surface Terrain { get; init; }

    /// <summary>How fast water or lava runs toward the camera, in units a second.</summary>
    public float TerrainFlow { get; init; }

    public required Surface Road { get; init; }

    /// <summary>The road's left border; the right one is its mirror image.</summary>
    public required Sprite Verge { get; init; }

    /// <summary>From the back to the front, where they share a row.</summary>
    public required PropBand[] Props { get; init; }

    public required Motes Motes { get; init; }
}
