/*
 * Plays clips through the real mixer and measures the samples that come out. Listen puts a looping
 * source in the scene and mixes it into an array of interleaved channels; Peak and LargestJump
 * reduce that array to one number, which the two theories compare with fixed limits. Tracks and
 * effects are told apart by s_tracks alone.
 */
using Wildmarch.Content;
using Wildmarch.Engine.Tests;

namespace Wildmarch.Game.Tests;

/// <summary>How the game's sounds and tracks come out of the mixer.</summary>
public sealed class SoundContentTests : EngineTest
{
    /// <summary>Clips are heard at half volume, below the limiter, which would otherwise hide one that is too loud.</summary>
    private const float Volume = 0.5f;

    private const int Channels = AudioMixer.Channels;
    /// <summary>
    /// Counted in array entries over all channels, not in frames, so it can be used directly to
    /// slice the mixed samples.
    /// </summary>
    private const int Millisecond = AudioMixer.SampleRate / 1000 * Channels;

    private static readonly SoundType[] s_tracks = [SoundType.sound_bg, SoundType.sound_dungeon, SoundType.sound_music_battle];

    public static TheoryData<SoundType> Tracks => [.. s_tracks];
    /// <summary>
    /// Taken from the enum, so a new SoundType is tested as an effect until it is added to
    /// s_tracks.
    /// </summary>
    public static TheoryData<SoundType> Effects => [.. Enum.GetValues<SoundType>().Except([SoundType.none, .. s_tracks])];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_audible_unclipped_and_soft_at_both_ends(SoundType type)
    {
        var clip = Load(type);
        var samples = Listen(clip, clip.Length);

        Assert.InRange(clip.Length, 0.05f, 3.5f);
        Assert.InRange(Peak(samples), 0.15f, 0.9f);
        Assert.InRange(Peak(samples[..Channels]), 0, 0.01f);
        Assert.InRange(Peak(samples[^Millisecond..]), 0, 0.001f);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_is_long_never_silent_unclipped_and_loops_without_a_click(SoundType type)
    {
        var clip = Load(type);
        // The extra second runs past the end of the clip, so that the loop point lies inside the
        // samples.
        var samples = Listen(clip, clip.Length + 1);
        var seam = SampleAt(clip.Length);

        Assert.InRange(clip.Length, 30, 90);
        Assert.All(samples.Chunk(700 * Millisecond), stretch => Assert.InRange(Peak(stretch), 0.05f, 0.9f));
        var jumpBefore = LargestJump(samples[(seam - 5 * Millisecond)..seam]);
        // The slice holds one frame on each side of the seam, and so just the step across it.
        Assert.InRange(LargestJump(samples[(seam - Channels)..(seam + Channels)]), 0, jumpBefore + 0.005f);
    }

    private static AudioClip Load(SoundType type) => Assert.IsType<AudioClip>(GameCatalogue.Create().Load(type.ToString()));

    private static int SampleAt(double seconds) => (int)Math.Round(seconds * AudioMixer.SampleRate) * Channels;

    /// <summary>
    /// Dividing by Volume undoes the half volume, so limits are written for a clip at full volume.
    /// </summary>
    private static float Peak(float[] samples) => samples.Max(Math.Abs) / Volume;

    private static float LargestJump(float[] samples) => Peak([.. samples.Zip(samples.Skip(Channels), (a, b) => a - b)]);

    private static float[] Listen(AudioClip clip, float seconds)
    {
        var mixer = GameHost.Service<AudioMixer>();
        mixer.HasDevice = true;
        Scene.Current.AddChild("speaker").Add(new AudioSource { Clip = clip, Loop = true, Volume = Volume }).Play();
        var samples = new float[SampleAt(seconds)];
        mixer.Mix(samples);
        return samples;
    }
}
