/*
 * Plays clips through one AudioSource and examines either its clock or the samples that AudioMixer
 * produces. The base class launches a host before the constructor runs, so the mixer and the scene
 * are there to be used. Play sets up and starts the source. Listen switches the mixer to having a
 * device and mixes the next stretch of sound, so consecutive calls give adjoining buffers that can
 * be joined to look for clicks at the seams.
 */
using Wildmarch.Engine.Audio;
using Wildmarch.Engine.Audio.Synthesis;
using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Tests.Audio;

/// <summary>Playback, fades and mixing, with and without a device.</summary>
public sealed class AudioMixerTests : EngineTest
{
    private static readonly Patch s_organ = new(Waveform.Sine, new Envelope(0.01f, 1, 1, 0.3f), 0.3f);

    private readonly AudioMixer _mixer;
    private readonly AudioSource _source;

    public AudioMixerTests()
    {
        _mixer = GameHost.Service<AudioMixer>();
        _source = Scene.Current.AddChild("speaker").Add(new AudioSource());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_device_playback_follows_real_time_and_renders_nothing(bool loop)
    {
        // Game time stands still, so only real time can move the playback.
        GameTime.Scale = 0;
        Play(new AudioClip(1, 0, () => throw new InvalidOperationException("Rendered without a device.")), loop);

        // The clip lasts one second. After 0.75 and 0.5 seconds a loop has wrapped to 0.25, while
        // a single playback has ended and is back at 0.
        Host.Step(0.75f);
        Assert.Equal(0.75f, _source.Time, 0.001f);
        Host.Step(0.5f);
        Assert.Equal(loop, _source.IsPlaying);
        Assert.Equal(loop ? 0.25f : 0, _source.Time, 0.001f);
    }

    [Fact]
    public void A_clip_is_rendered_once_and_no_further_than_it_is_heard()
    {
        var stream = new SteadyStream();
        var clip = new AudioClip(30, 1, () => stream);
        Play(clip);
        _source.PlayOneShot(clip);

        var samples = Listen(0.1f);

        // The source and the one-shot share one rendering: a second one would double the count,
        // and rendering ahead would add frames that nobody has heard yet.
        Assert.Equal(samples.Length / AudioMixer.Channels, stream.FramesRead);
    }

    [Fact]
    public void Turning_down_and_stopping_glide_instead_of_jumping()
    {
        Play(new AudioClip(5, 0, () => new SteadyStream()));
        var full = Listen(0.1f);
        _source.Volume = 0.5f;
        var half = Listen(0.1f);
        _source.Stop();
        var stopped = Listen(0.1f);

        // The last sample of each buffer is taken, when the glide is over: 0.5 from the stream,
        // half of that at half volume, then silence.
        Assert.Equal([0.5f, 0.25f, 0], [full[^1], half[^1], stopped[^1]]);
        Assert.InRange(LargestJump([.. full, .. half, .. stopped]), 0, 0.001f);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_is_not_cut_off()
    {
        // Four beats at 240 a minute last one second, so A2 starts at 0.75 and its release rings
        // into the next pass. The first half second is silent because nothing has wrapped yet.
        var clip = new Song(tempo: 240).Section("C").Melody(s_organ, ". . . A2").ToClip();
        Play(clip, loop: true);

        var firstStart = Listen(0.5f);
        var firstEnd = Listen(0.5f);
        var secondStart = Listen(0.5f);

        Assert.Equal(0, firstStart.Max());
        Assert.InRange(secondStart.Max(), 0.15f, 0.3f);
        Assert.InRange(LargestJump([.. firstEnd, .. secondStart]), 0, 0.01f);
    }

    [Fact]
    public void A_storm_of_one_shots_stays_in_range_spares_the_music_and_allocates_nothing()
    {
        var shot = new Score().Play(s_organ, held: 1).ToClip();
        Play(new Song(tempo: 120).Section("C").Backing(s_organ, "C3", "*").ToClip(), loop: true);
        // This first mix also turns the device on and supplies the buffer that the loop reuses.
        var samples = Listen(0.02f);
        long allocated = 0;
        float peak = 0;

        for (var frame = 0; frame < 50; frame++)
        {
            for (var fighter = 0; fighter < 50; fighter++)
                _source.PlayOneShot(shot);
            // Only Mix is measured; starting the shots and searching for the peak lie outside the
            // two readings.
            var before = GC.GetAllocatedBytesForCurrentThread();
            _mixer.Mix(samples);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            peak = Math.Max(peak, samples.Max(Math.Abs));
        }

        Assert.InRange(peak, 0.7f, 0.99f);
        Assert.Equal(0, allocated);
        // Of the 2500 shots started, no more than the limit are still playing, and the looping
        // music has not given up its place to them.
        Assert.Equal(AudioMixer.MaxOneShots, _mixer.CountPlaying(shot));
        Assert.True(_source.IsPlaying);
    }

    [Fact]
    public void A_destroyed_source_falls_silent()
    {
        var clip = new AudioClip(5, 0, () => new SteadyStream());
        Play(clip, loop: true);
        _source.PlayOneShot(clip);
        Listen(0.1f);

        _source.Object.Destroy();

        Assert.Equal(0, Listen(0.1f)[^1]);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("Bb2", 117)]
    [InlineData("F#5", 740)]
    public void Notes_sound_at_their_pitch(string note, int hertz)
    {
        Play(new Score().Play(s_organ, note, held: 1).ToClip());

        var samples = Listen(1);

        // Counts the steps from below zero to zero or above, one per cycle, so a second of A4
        // gives about 440. Samples are interleaved: when both channels carry the same wave, a pair
        // within one frame does not count.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), hertz - 1, hertz + 1);
    }

    /// <summary>
    /// Skipping a whole frame compares each sample with the next one of the same channel.
    /// </summary>
    private static float LargestJump(float[] samples) =>
        samples.Zip(samples.Skip(AudioMixer.Channels), (a, b) => Math.Abs(a - b)).Max();

    private void Play(AudioClip clip, bool loop = false)
    {
        (_source.Clip, _source.Loop) = (clip, loop);
        _source.Play();
    }

    private float[] Listen(float seconds)
    {
        // The cast comes before the multiplication, so the buffer holds whole frames.
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        _mixer.HasDevice = true;
        _mixer.Mix(samples);
        return samples;
    }

    private sealed class SteadyStream : ISampleStream
    {
        public int FramesRead { get; private set; }

        public void Read(Span<Vector2> frames)
        {
            frames.Fill(new Vector2(0.5f));
            FramesRead += frames.Length;
        }
    }
}
