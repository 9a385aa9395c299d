namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>Gives back what it was fed a fixed time ago, a little duller, as a wall would.</summary>
internal sealed class DelayLine(float seconds)
{
    private const float Brightness = 0.5f;

    private readonly float[] _samples = new float[AudioClip.ToFrames(seconds)];
    private int _index;

    public float Output { get; private set; }

    public void Feed(float sample)
    {
        Output += (_samples[_index] - Output) * Brightness;
        _samples[_index] = sample;
        _index = (_index + 1) % _samples.Length;
    }
}
