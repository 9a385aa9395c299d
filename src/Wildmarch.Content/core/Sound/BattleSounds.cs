using Wildmarch.Engine.Audio.Synthesis;
using static Wildmarch.Engine.Audio.Synthesis.Envelope;
using static Wildmarch.Engine.Audio.Synthesis.Filter;
using static Wildmarch.Engine.Audio.Synthesis.Waveform;

namespace Wildmarch.Content;

/// <summary>Shots, hits and blasts. Shots and hits come ten to the second, so they are brief, dry and dull at the top.</summary>
public static class BattleSounds
{
    /// <summary>The ball's shot: a glassy zap.</summary>
    public static Score BallShot() => new Score()
        .Play(new(Sine, Struck(0.16f), 0.55f) { Bend = new(14, 0, 0.14f), Overtone = (2, new(1.2f, 0, 0.1f)) }, "A4");

    /// <summary>A plain, hollow "pew".</summary>
    public static Score Shot() => new Score()
        .Play(new(Triangle, Struck(0.1f), 0.55f) { Bend = new(12, 0, 0.09f), Filter = LowPass(2500) }, "F4");

    /// <summary>A seed blown through a reed.</summary>
    public static Score SeedShot() => new Score()
        .Play(Thump(0.07f, 0.42f), "D4")
        .Play(Rush(0.07f, 0.55f, new(2400, 900, 0.07f), attack: 0.006f));

    /// <summary>A leaf flicked through the air.</summary>
    public static Score LeafShot() => new Score()
        .Play(Thump(0.05f, 0.4f), "A4")
        .Play(Rush(0.08f, 0.7f, new(800, 2200, 0.09f), attack: 0.014f));

    /// <summary>A squeak that droops, and a puff.</summary>
    public static Score Squeak() => new Score()
        .Play(Cry(new(5, -9, 0.5f)), "A5", held: 0.08f)
        .Play(Rush(0.12f, 0.25f, new(1400, 500, 0.12f)));

    /// <summary>"Uh-oh", and a puff.</summary>
    public static Score Yelp() => new Score()
        .Play(Cry(new(3, -2, 0.15f)), "F5 C5", spacing: 0.09f, held: 0.02f)
        .Play(Rush(0.14f, 0.25f, new(1000, 400, 0.12f)));

    /// <summary>A knock on stone.</summary>
    public static Score Knock() => new Score()
        .Play(Thump(0.1f, 0.45f), "F3")
        .Play(Rush(0.045f, 0.5f, 1200));

    /// <summary>A clank on metal.</summary>
    public static Score Clank() => new Score()
        .Play(new(Sine, Struck(0.13f, 0.002f), 0.35f) { Overtone = (1.41f, new(2.2f, 0.4f, 0.08f)) }, "A4")
        .Play(Thump(0.06f, 0.2f), "A3");

    /// <summary>A gust of flame that crackles.</summary>
    public static Score FireHit() => new Score()
        .Play(Rush(0.18f, 0.9f, new(1500, 350, 0.16f), attack: 0.008f))
        .Play(Thump(0.11f, 0.28f), "D3")
        .Play(Rush(0.012f, 0.2f, 3200), "C4 C4 C4", at: 0.025f, spacing: 0.031f);

    /// <summary>A twig that snaps.</summary>
    public static Score TwigHit() => new Score()
        .Play(Thump(0.06f, 0.35f) with { Overtone = (2.3f, new(1.5f, 0, 0.03f)) }, "C4 F4", spacing: 0.028f)
        .Play(Rush(0.04f, 0.35f, 2200));

    /// <summary>A blow into a bush.</summary>
    public static Score LeafHit() => new Score()
        .Play(Thump(0.08f, 0.32f), "A3")
        .Play(Rush(0.06f, 0.38f, new(3400, 2000, 0.06f), attack: 0.007f), "C4 C4", spacing: 0.045f);

    /// <summary>One fat drop.</summary>
    public static Score DropHit() => new Score()
        .Play(Bubble(0.12f, 0.42f), "A5")
        .Play(Thump(0.05f, 0.18f), "G3");

    /// <summary>A splash with small bubbles in it.</summary>
    public static Score SplashHit() => new Score()
        .Play(Rush(0.14f, 0.42f, new(900, 2600, 0.12f), attack: 0.006f))
        .Play(Bubble(0.07f, 0.32f), "D5 C6 G5", spacing: 0.035f);

    /// <summary>A short buzz of current.</summary>
    public static Score SparkHit() => new Score()
        .Play(new(Saw, Struck(0.15f), 0.4f) { Bend = new(12, 0, 0.1f), Vibrato = (5, 70), Filter = LowPass(2800, 1.4f) }, "D4")
        .Play(Rush(0.03f, 0.25f, 3800));

    /// <summary>A deep blast that rolls away.</summary>
    public static Score Blast() => new Score()
        .Play(Rumble(0.9f, 1, new(2200, 160, 0.6f)))
        .Play(Thump(0.55f, 0.33f), "G1")
        .Play(Rush(0.1f, 0.25f, 700), "C4 C4 C4", at: 0.16f, spacing: 0.11f);

    /// <summary>A burst, and rubble falling.</summary>
    public static Score Crumble() => new Score()
        .Play(Rumble(0.35f, 0.8f, new(3000, 350, 0.25f)))
        .Play(Thump(0.22f, 0.35f), "F2")
        .Play(Thump(0.05f, 0.15f) with { Overtone = (1.7f, 1.5f) }, "A3 E3 C4 G3 D3", at: 0.09f, spacing: 0.055f);

    /// <summary>A swing and the slam that ends it.</summary>
    public static Score BossSlam() => new Score()
        .Play(Rush(0.14f, 0.6f, new(400, 1600, 0.2f), attack: 0.06f))
        .Play(Thump(0.4f, 0.45f) with { Overtone = (1.5f, new(2, 0.3f, 0.2f)) }, "A1", at: 0.07f)
        .Play(Rumble(0.4f, 0.9f, new(1400, 200, 0.25f)), at: 0.07f);

    /// <summary>A stamp and a growl.</summary>
    public static Score BossGrowl()
    {
        var growl = new Patch(Saw, new(0.03f, 0.5f, 0.4f, 0.2f), 0.36f)
        {
            Bend = new(5, -3, 0.6f),
            Vibrato = (2, 29),
            Detune = 0.6f,
            Filter = LowPass(new(1300, 400, 0.5f), 2.2f),
            Room = 0.25f,
        };
        return new Score().Play(growl, "F2", held: 0.25f).Play(Thump(0.25f, 0.35f), "C2");
    }

    /// <summary>The body of a hit: a tone that drops onto its note.</summary>
    private static Patch Thump(float seconds, float gain) =>
        new(Sine, Struck(seconds, 0.002f), gain) { Bend = new(14, 0, seconds / 2) };

    /// <summary>Moving air: a band of noise around a pitch in hertz.</summary>
    private static Patch Rush(float seconds, float gain, Sweep hertz, float attack = 0.002f) =>
        new(Noise, Struck(seconds, attack), gain) { Filter = BandPass(hertz, 1.5f) };

    private static Patch Rumble(float seconds, float gain, Sweep hertz) =>
        new(Noise, Struck(seconds, 0.005f), gain) { Filter = LowPass(hertz), Room = 0.3f };

    private static Patch Bubble(float seconds, float gain) =>
        new(Sine, Struck(seconds), gain) { Bend = new(-17, 3, seconds * 1.3f) };

    private static Patch Cry(Sweep bend) =>
        new(Triangle, new(0.008f, 0.3f, 0.3f, 0.12f), 0.27f) { Bend = bend, Vibrato = (0.5f, 18), Filter = LowPass(2600) };
}
