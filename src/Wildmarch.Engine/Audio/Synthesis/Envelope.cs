namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>A note's loudness: it rises, sinks towards the sustain level while it is held, then fades to nothing.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Something struck or plucked, which dies away in its own time however briefly it is held.</summary>
    public static Envelope Struck(float seconds, float attack = 0.003f) => new(attack, seconds * 1.5f, 0, seconds);

    public float At(float time, float held)
    {
        var rise = MathF.Min(1, time / Attack);
        var body = new Sweep(1, Sustain, Decay).At(MathF.Max(0, time - Attack));
        var fade = Math.Clamp(1 - (time - held) / Release, 0, 1);
        return rise * body * fade * fade * (3 - 2 * fade);
    }
}
