using Wildmarch.Engine.Audio.Synthesis;
using static Wildmarch.Engine.Audio.Synthesis.Envelope;
using static Wildmarch.Engine.Audio.Synthesis.Filter;
using static Wildmarch.Engine.Audio.Synthesis.Waveform;

namespace Wildmarch.Content;

/// <summary>The tuneful effects of buttons, rewards and results. They keep to the keys of the music.</summary>
public static class Jingles
{
    private static readonly Patch Chime = Instruments.Bell with { Gain = 0.2f, Envelope = Struck(0.45f), Pan = 0 };
    private static readonly Patch Sparkle = Chime with { Gain = 0.07f, Envelope = Struck(0.2f), Pan = 0.3f };
    private static readonly Patch Mallet = Instruments.Marimba with { Gain = 0.28f, Envelope = Struck(0.28f) };
    private static readonly Patch Fanfare = Instruments.Horn with { Gain = 0.3f };
    private static readonly Patch Brass = Instruments.Horn with { Gain = 0.13f, Envelope = new(0.025f, 0.9f, 0.5f, 0.4f) };

    /// <summary>A round pop with a tick on top.</summary>
    public static Score Click() => new Score()
        .Play(new(Sine, Struck(0.08f, 0.002f), 0.38f) { Bend = new(-9, 0, 0.03f) }, "F5")
        .Play(new(Noise, Struck(0.012f, 0.001f), 0.15f) { Filter = BandPass(3000, 1.5f) });

    /// <summary>A quick climb that lands on a bright chord.</summary>
    public static Score Upgrade() => new Score()
        .Play(Mallet, "F4 A4 C5 F5 A5", spacing: 0.05f)
        .Play(Chime with { Gain = 0.15f }, "C6 F6", at: 0.25f)
        .Play(Sparkle, "A6 C7", at: 0.33f, spacing: 0.07f);

    /// <summary>Three bubbles, each higher than the last.</summary>
    public static Score Buff() => new Score()
        .Play(new(Triangle, Struck(0.16f, 0.008f), 0.34f) { Bend = new(-7, 0, 0.07f), Echo = 0.2f }, "C5 F5 C6", spacing: 0.06f);

    /// <summary>A handful of coins, tumbling.</summary>
    public static Score GoldDrop()
    {
        var coin = new Patch(Sine, Struck(0.15f, 0.002f), 0.22f) { Overtone = (2.76f, new(0.6f, 0.1f, 0.08f)), Echo = 0.15f };
        return new Score()
            .Play(coin with { Pan = -0.3f }, "C6 A6 G6", spacing: 0.125f)
            .Play(coin with { Pan = 0.3f, Gain = 0.17f }, "F6 D6 C7", at: 0.055f, spacing: 0.135f);
    }

    public static Score Reward() => new Score()
        .Play(Mallet with { Gain = 0.2f }, "F4 C5")
        .Play(Chime with { Gain = 0.28f }, "A5 C6 A5 F6", spacing: 0.085f)
        .Play(Sparkle, "C7 A6 F7", at: 0.34f, spacing: 0.06f);

    /// <summary>A rush of air and a harp's sweep that open into a shimmering chord.</summary>
    public static Score Summon() => new Score()
        .Play(new(Noise, new(0.22f, 0.3f, 0, 0.25f), 0.35f) { Filter = BandPass(new(300, 5000, 1), 2), Room = 0.3f }, held: 0.22f)
        .Play(Mallet with { Gain = 0.17f }, "D4 F4 G4 A4 C5 D5 F5 G5", spacing: 0.03f)
        .Play(Instruments.Strings with { Gain = 0.1f, Filter = LowPass(2600) }, "Bb3 F4 D5 A5", at: 0.15f, held: 0.6f)
        .Play(Chime, "A5 D6", at: 0.26f)
        .Play(Sparkle, "F6 A6 C7 A6 D7 F7", at: 0.36f, spacing: 0.08f);

    /// <summary>A bugle call up to a held chord.</summary>
    public static Score Win() => new Score()
        .Play(Fanfare, "C4 F4 A4 C5", spacing: 0.12f, held: 0.08f)
        .Play(Fanfare, "A4 C5", at: 0.6f, spacing: 0.12f, held: 0.08f)
        .Play(Instruments.Tom, "C4 C4", at: 0.6f, spacing: 0.12f)
        .Finale(at: 0.84f, "F3 A4 C5 F5");

    /// <summary>The grander fanfare of a cleared age: three chords that stride up to the home key.</summary>
    public static Score GrandWin()
    {
        const float Stride = 0.39f;
        var score = new Score().Play(Fanfare, "F4 A4 C5 F4 Ab4 Db5 G4 Bb4 Eb5", spacing: Stride / 3, held: 0.09f);
        foreach (var (index, chord) in new[] { "F3 C4", "Db3 Ab3", "Eb3 Bb3" }.Index())
            score.Play(Instruments.Horn with { Gain = 0.13f }, chord, at: index * Stride, held: 0.3f)
                .Play(Instruments.Tom, at: index * Stride);
        return score.Finale(at: 3 * Stride, "F3 C5 F5 A5");
    }

    /// <summary>A muted horn that sinks step by step and wobbles out.</summary>
    public static Score Lose()
    {
        var sigh = Instruments.Horn with { Gain = 0.3f, Filter = LowPass(new(400, 1300, 0.25f), 1.6f) };
        return new Score()
            .Play(sigh, "F4 E4 Eb4", spacing: 0.28f, held: 0.2f)
            .Play(sigh with { Envelope = Brass.Envelope, Vibrato = (0.4f, 6) }, "D4", at: 0.84f, held: 0.5f)
            .Play(Mallet with { Envelope = Struck(0.8f), Gain = 0.15f }, "D3 F3", at: 0.84f);
    }

    private static Score Finale(this Score score, float at, string chord) => score
        .Play(Brass, chord, at, held: 0.6f)
        .Play(Instruments.Kick with { Gain = 0.2f }, at: at)
        .Play(Instruments.Cymbal, at: at)
        .Play(Sparkle, "F6 A6 C7 F7", at + 0.1f, spacing: 0.07f);
}
