namespace Gameplay;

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
