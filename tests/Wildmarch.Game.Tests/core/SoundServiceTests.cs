/*
 * Drives SoundService by game time and counts in the mixer what is really heard. The constructor
 * creates the service and lets a fifth of a second pass; each test then sends requests, moves time
 * with Run or Step, and checks either Playing, for any clip, or Music, the one source that
 * background tracks share. The cases cover the throttle on repeated effects, the sound and music
 * switches, and how tracks replace one another.
 */
using Wildmarch.Content;

namespace Wildmarch.Game.Tests;

/// <summary>Effects and music under the player's switches.</summary>
public sealed class SoundServiceTests : ServicesTest
{
    /// <summary>Long enough to be still playing when a test counts it.</summary>
    private const SoundType Fanfare = SoundType.sound_win;

    private readonly SoundService _service;

    public SoundServiceTests()
    {
        _service = SoundContent.Service.Create();
        Run(0.2f);
    }

    private static SettingService Settings => PlayerService.SettingService;
    private AudioSource Music => _service.bgMusic;

    /// <summary>
    /// The gap counts in game time: 0.05 s is too short for a second start, 0.15 s is enough, and
    /// 0.15 s at scale 0 is no game time at all. The other clip starts in each case, so the
    /// throttle is kept for each clip apart.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1, 1)]
    [InlineData(0.15f, 1, 2)]
    [InlineData(0.15f, 0, 1)]
    public void A_clip_starts_again_only_after_a_tenth_of_a_second_of_game_time(float gap, float timeScale, int starts)
    {
        GameTime.Scale = timeScale;
        _service.PlaySound(Fanfare);
        Run(gap);
        _service.PlaySound(Fanfare);
        _service.PlaySound(SoundType.sound_lose);

        Assert.Equal((starts, 1), (Playing(Fanfare), Playing(SoundType.sound_lose)));
    }

    /// <summary>
    /// Both delays end between 0.45 s and 0.55 s although game time stands still. With no game time
    /// between the two starts, the throttle lets one through.
    /// </summary>
    [Fact]
    public void Delays_run_out_in_a_paused_game_and_then_meet_the_throttle()
    {
        GameTime.Scale = 0;
        Scene.Current.AddChild("first").Add(new PlaySoundObject { soundType = Fanfare, delayTime = 0.5f });
        Scene.Current.AddChild("second").Add(new PlaySoundObject { soundType = Fanfare, delayTime = 0.5f });

        Run(0.45f);
        Assert.Equal(0, Playing(Fanfare));
        Run(0.1f);
        Assert.Equal(1, Playing(Fanfare));
    }

    /// <summary>
    /// No time passes between the two requests, so the second is heard only if the refused one was
    /// not noted as a start.
    /// </summary>
    [Fact]
    public void An_effect_refused_by_the_sound_switch_does_not_hold_up_the_next()
    {
        Settings.ChangePlayerSetting(SettingType.sound, false);
        _service.PlaySound(Fanfare);
        Assert.Equal(0, Playing(Fanfare));

        Settings.ChangePlayerSetting(SettingType.sound, true);
        _service.PlaySound(Fanfare);
        Assert.Equal(1, Playing(Fanfare));
    }

    [Fact]
    public void A_looped_effect_outlasts_its_clip_and_a_missing_one_plays_nothing()
    {
        _service.PlaySound(SoundType.sound_click, loop: true);
        _service.PlaySound(SoundType.none);
        Run(1);

        Assert.Equal(1, Playing(SoundType.sound_click));
    }

    [Fact]
    public void The_track_that_is_playing_plays_on_until_another_replaces_it()
    {
        _service.PlayBackgroundMusic(SoundType.sound_bg);
        Run(1);
        _service.PlayBackgroundMusic(SoundType.sound_bg);
        _service.StopBackgroundMusic();
        _service.ResumeBackgroundMusic();
        Run(1);
        // Two seconds in all: a restart by the repeated request, or by stop and resume, would
        // leave the time near 1.
        Assert.Equal(2, Music.Time, FrameTime);

        _service.PlayBackgroundMusic(SoundType.sound_dungeon, volume: 0.4f);
        Step();
        Assert.Equal((0, 1, 0.4f), (Playing(SoundType.sound_bg), Playing(SoundType.sound_dungeon), Music.Volume));
    }

    [Fact]
    public void The_music_switch_stops_the_track_and_restarts_it_at_full_volume()
    {
        _service.PlayBackgroundMusic(SoundType.sound_dungeon, volume: 0.4f);
        Run(1);
        Settings.ChangePlayerSetting(SettingType.music, false);
        Step();
        Assert.False(Music.IsPlaying);

        Settings.ChangePlayerSetting(SettingType.music, true);
        Run(0.1f);
        // A track that went on from where it stopped would stand near 1.1 here.
        Assert.Equal(0.1f, Music.Time, FrameTime);
        Assert.Equal(1, Music.Volume);
    }

    [Fact]
    public void No_request_gets_past_the_music_switch_even_in_the_frame_it_goes_off()
    {
        _service.PlayBackgroundMusic(SoundType.sound_bg);
        Run(1);
        Settings.ChangePlayerSetting(SettingType.music, false);
        // Sent before the next Step, when the service may not yet have acted on the switch.
        _service.PlayBackgroundMusic(SoundType.sound_bg);
        _service.ResumeBackgroundMusic();
        Step();
        Assert.False(Music.IsPlaying);

        _service.PlayBackgroundMusic(SoundType.sound_dungeon);
        Assert.False(Music.IsPlaying);
        Settings.ChangePlayerSetting(SettingType.music, true);
        // The track refused a moment ago is remembered and starts as the switch goes on, without a
        // Step between.
        Assert.Equal(1, Playing(SoundType.sound_dungeon));
    }

    [Theory]
    [InlineData(false, SoundType.sound_click)]
    [InlineData(true, SoundType.sound_bg)]
    public void A_playlist_ends_on_its_last_track_looped_unless_it_is_overridden(bool overridden, SoundType inTheEnd)
    {
        _service.PlayOrderedBgm([Fanfare, SoundType.sound_click]);
        Run(1);
        Assert.Equal(1, Playing(Fanfare));
        if (overridden)
            _service.PlayBackgroundMusic(SoundType.sound_bg);

        // Long enough for the fanfare to end and the next clip to take over, and for an overridden
        // playlist to show that it does not come back.
        Run(5);
        Assert.Equal(1, Playing(inTheEnd));
    }

    private int Playing(SoundType type) => GameHost.Service<AudioMixer>().CountPlaying(_service.LoadAudioClip(type)!);
}
