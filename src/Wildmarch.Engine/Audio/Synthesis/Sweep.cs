namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>A value that leaves <paramref name="From"/> quickly and has nearly reached <paramref name="To"/> in time.</summary>
public readonly record struct Sweep(float From, float To, float Seconds)
{
    /// <summary>Leaves a fiftieth of the way when the time is up.</summary>
    private const float Steepness = 4;

    public static implicit operator Sweep(float steady) => new(steady, steady, 0);

    public float At(float time) => Seconds <= 0 ? To : To + (From - To) * MathF.Exp(-Steepness * time / Seconds);
}
