namespace Wildmarch.Content;

/// <summary>
/// The shapes of one kind of creature, in drawing units with the origin between its feet and y down. Of a pair of limbs only the
/// right one is drawn.
/// </summary>
public sealed record Species(Coat Coat, string Body)
{
    /// <summary>Height of the middle of the eyes.</summary>
    public float FaceY { get; init; } = -46;

    public float CrownY { get; init; } = -76;

    /// <summary>Where the highlight lies on the body.</summary>
    public Vector2 Gloss { get; init; } = new(-17, -64);

    /// <summary>Markings, which stay inside the body's outline.</summary>
    public Action<Cutout, Coat> Front { get; init; } = (art, coat) => art.FlatOval(0, -13, 21, 13, coat.Belly);

    /// <inheritdoc cref="Front"/>
    public Action<Cutout, Coat> Back { get; init; } =
        (art, coat) => art.Line("M-10 -56L0 -48L10 -56M-10 -44L0 -36L10 -44", 4, coat.Hide.Bottom);

    /// <summary>On top of the head and behind it.</summary>
    public Limb? Crest { get; init; }

    /// <summary>On top of the head and in front of it.</summary>
    public Limb? Hat { get; init; }

    public Limb? Ear { get; init; }
    public Limb? Tail { get; init; }
    public Limb Arm { get; init; } = new(35, -36, (art, coat) => art.Oval(4, 8, 8, 12, coat.Hide));
    public Limb Foot { get; init; } = new(17, -5, (art, coat) => art.Oval(0, 0, 13, 8, coat.Hide.Lower));
}
