/*
 * Defines the synthesizer voices that Music and Jingles play, as shared static patches. A patch
 * starts from a waveform, an envelope and a gain, then sets just the extras it needs, such as a
 * filter, a pan or an echo. Callers that want another level or colour derive a copy using a with
 * expression, so the shared patch keeps its values. A change here is heard wherever the patch is
 * played, except in copies that override the same property.
 */
using Wildmarch.Engine.Audio.Synthesis;
using static Wildmarch.Engine.Audio.Synthesis.Envelope;
using static Wildmarch.Engine.Audio.Synthesis.Filter;
using static Wildmarch.Engine.Audio.Synthesis.Waveform;

namespace Wildmarch.Content;

/// <summary>The band that plays the music and the jingles, at the levels at which it sits well together.</summary>
public static class Instruments
{
    public static readonly Patch Marimba = new(Sine, Struck(0.45f), 0.2f)
    {
        Overtone = (3, new(1.3f, 0.1f, 0.12f)),
        Echo = 0.16f,
        Room = 0.25f,
    };

    /// <summary>
    /// The gain of 0.05 suits a background voice; the Chime of Jingles copies this patch at 0.2,
    /// four times as loud, and centres it.
    /// </summary>
    public static readonly Patch Bell = new(Sine, Struck(0.7f), 0.05f)
    {
        Overtone = (3.5f, new(0.7f, 0.05f, 0.3f)),
        Pan = 0.25f,
        Echo = 0.3f,
        Room = 0.3f,
    };

    public static readonly Patch Flute = new(Triangle, new(0.035f, 0.5f, 0.75f, 0.1f), 0.14f)
    {
        Bend = new(-0.4f, 0, 0.07f),
        Vibrato = (0.11f, 5.2f),
        Filter = LowPass(3600),
        Echo = 0.2f,
        Room = 0.3f,
    };

    /// <summary>
    /// Fanfare and Brass in Jingles inherit this filter, but the horn of Lose replaces it, so
    /// retuning it here leaves Lose unchanged.
    /// </summary>
    public static readonly Patch Horn = new(Saw, new(0.018f, 0.35f, 0.7f, 0.09f), 0.17f)
    {
        Bend = new(-0.5f, 0, 0.05f),
        Vibrato = (0.07f, 5.5f),
        Detune = 0.06f,
        Filter = LowPass(new(1100, 2700, 0.09f), 0.9f),
        Echo = 0.18f,
        Room = 0.3f,
    };

    public static readonly Patch Reed = new(Square, new(0.008f, 0.3f, 0.6f, 0.06f), 0.12f)
    {
        Vibrato = (0.09f, 6),
        Filter = LowPass(new(4200, 2200, 0.2f)),
        Echo = 0.25f,
        Room = 0.2f,
    };

    public static readonly Patch Lute = new(Saw, Struck(0.26f), 0.06f)
    {
        Filter = LowPass(new(3400, 800, 0.16f)),
        Pan = -0.35f,
        Room = 0.25f,
    };

    public static readonly Patch Strings = new(Saw, new(0.16f, 1, 0.8f, 0.3f), 0.04f)
    {
        Detune = 0.11f,
        Filter = LowPass(1300),
        Pan = 0.25f,
        Room = 0.4f,
    };

    public static readonly Patch RoundBass = new(Sine, new(0.006f, 0.6f, 0.45f, 0.06f), 0.2f)
    {
        Overtone = (1, new(2, 0.9f, 0.2f)),
        Filter = HighPass(40),
    };

    public static readonly Patch DrivingBass = new(Saw, new(0.004f, 0.2f, 0.6f, 0.03f), 0.22f)
    {
        Filter = LowPass(new(1500, 380, 0.14f), 1.1f),
    };

    public static readonly Patch Kick = new(Sine, Struck(0.2f, 0.002f), 0.32f) { Bend = new(-5, -27, 0.06f) };
    public static readonly Patch Tom = new(Sine, Struck(0.26f), 0.24f) { Bend = new(-5, -14, 0.14f), Pan = -0.2f, Room = 0.3f };
    /// <summary>
    /// Noise has no pitch of its own, so the noise drums are told apart by band and length: the
    /// band sits at 1900 here, 6000 for the shaker, 6500 for the cymbal and 8000 for the hi-hat.
    /// </summary>
    public static readonly Patch Snare = new(Noise, Struck(0.17f, 0.001f), 0.36f) { Filter = BandPass(1900), Room = 0.3f };
    public static readonly Patch HiHat = new(Noise, Struck(0.05f, 0.001f), 0.13f) { Filter = BandPass(8000, 1.4f), Pan = 0.3f };
    public static readonly Patch Shaker = new(Noise, Struck(0.08f, 0.012f), 0.1f) { Filter = BandPass(6000, 1.6f), Pan = 0.35f };
    public static readonly Patch Cymbal = new(Noise, Struck(1.2f), 0.09f) { Filter = BandPass(6500), Pan = -0.25f, Room = 0.3f };

    public static readonly Patch WoodBlock = new(Sine, Struck(0.05f, 0.001f), 0.11f)
    {
        Bend = new(24, 21, 0.02f),
        Overtone = (1.6f, 0.8f),
        Pan = -0.2f,
        Room = 0.3f,
    };
}
