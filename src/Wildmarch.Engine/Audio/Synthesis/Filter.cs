namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>Which side of the cut-off a filter lets through.</summary>
public enum FilterKind
{
    None,
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>A two-pole filter whose cutoff, in hertz, may move. Resonance above 1 makes it ring at the cutoff.</summary>
public readonly record struct Filter(FilterKind Kind, Sweep Cutoff, float Resonance)
{
    private const float Flat = 0.707f;

    public static Filter LowPass(Sweep cutoff, float resonance = Flat) => new(FilterKind.LowPass, cutoff, resonance);

    public static Filter BandPass(Sweep cutoff, float resonance = Flat) => new(FilterKind.BandPass, cutoff, resonance);

    public static Filter HighPass(Sweep cutoff, float resonance = Flat) => new(FilterKind.HighPass, cutoff, resonance);
}
