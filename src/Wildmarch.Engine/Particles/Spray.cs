using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.Particles;

/// <summary>One kind of particle. Lengths are in the emitter's units, angles in degrees and times in seconds.</summary>
public sealed record Spray(Sprite Sprite)
{
    public SprayMode Mode { get; init; }
    public int Count { get; init; } = 1;
    public Between Delay { get; init; }
    public Between Life { get; init; } = 0.5f;

    public Vector2 Origin { get; init; }

    /// <summary>Half the width and height of the box around the origin in which particles are born.</summary>
    public Vector2 Scatter { get; init; }

    /// <summary>The directions of flight, anticlockwise from the right; the particles share the range out evenly.</summary>
    public Between Heading { get; init; } = (0, 360);

    public Between Speed { get; init; }

    /// <summary>How quickly the speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Pulls down; a negative value lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The width of a particle.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Multiplies the height that the sprite's proportions give.</summary>
    public float Stretch { get; init; } = 1;

    public float StartScale { get; init; } = 1;
    public float EndScale { get; init; } = 1;
    public Between Angle { get; init; }
    public Between Spin { get; init; }

    /// <summary>Turns the top of the sprite toward its heading.</summary>
    public bool FacesHeading { get; init; }

    public Color Color { get; init; } = Color.White;
    public Color? EndColor { get; init; }

    /// <summary>The last share of its life over which a particle fades.</summary>
    public float FadeOut { get; init; } = 0.4f;
}
