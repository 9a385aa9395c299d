/*
 * Renders one note block by block: AddTo works out pitch, pan and filter from the time at the
 * block's start, then sends each sample through the oscillators, the filter and the level. Phases,
 * filter state and level carry over between blocks, so this mutable struct has to be called in
 * place and not on a copy.
 */
namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>A note while it sounds. Pitch and filter are set once a block; loudness glides through the block.</summary>
internal struct NoteVoice(Note note, uint seed)
{
    private readonly Patch _patch = note.Patch;
    private Oscillator _wave = new(note.Patch.Waveform, seed);
    private Oscillator _twin = new(note.Patch.Waveform, ~seed);
    private Oscillator _overtone = new(Waveform.Sine, seed);
    private FilterState _filter;
    private int _frame;
    private float _level;

    /// <summary>
    /// The envelope has faded to 0 by then, so dropping the voice makes no click.
    /// </summary>
    public readonly bool IsOver => Time >= note.Held + _patch.Envelope.Release;

    private readonly float Time => (float)_frame / AudioClip.SampleRate;

    /// <summary>Adds the next block to the mix and to what the echo and the room are fed.</summary>
    public void AddTo(Span<Vector2> mix, Span<float> echo, Span<float> room)
    {
        var vibrato = _patch.Vibrato.Depth * MathF.Sin(MathF.Tau * _patch.Vibrato.Rate * Time);
        var step = Pitch.ToHertz(note.Pitch + _patch.Bend.At(Time) + vibrato) / AudioClip.SampleRate;
        var twinStep = _patch.Detune == 0 ? 0 : step * MathF.Pow(2, _patch.Detune / Pitch.Octave);
        var overtoneStep = step * _patch.Overtone.Ratio;
        // The depth is in radians, while the oscillator's shift is in cycles.
        var overtoneDepth = _patch.Overtone.Depth.At(Time) / MathF.Tau;
        // The far side is turned down and the near one stays at 1: a pan of 0.5 gives 0.5 and 1.
        var pan = Vector2.Min(Vector2.One, new Vector2(1 - _patch.Pan, 1 + _patch.Pan));
        var (toEcho, toRoom) = (_patch.Echo, _patch.Room);
        _filter.Tune(_patch.Filter, Time);

        // Moving on first makes the envelope be read at the block's end, which the level then
        // reaches in equal steps.
        _frame += mix.Length;
        var levelStep = (_patch.Envelope.At(Time, note.Held) * _patch.Gain * note.Strength - _level) / mix.Length;
        for (var i = 0; i < mix.Length; i++)
        {
            var shift = overtoneStep == 0 ? 0 : _overtone.Next(overtoneStep) * overtoneDepth;
            var sample = _wave.Next(step, shift);
            if (twinStep != 0)
                sample = (sample + _twin.Next(twinStep, shift)) / 2;
            _level += levelStep;
            sample = _filter.Pass(sample) * _level;
            mix[i] += pan * sample;
            echo[i] += sample * toEcho;
            room[i] += sample * toRoom;
        }
    }
}
