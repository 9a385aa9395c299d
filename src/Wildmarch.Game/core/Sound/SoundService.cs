namespace Sound;

/// <summary>Plays the music and the effects of the whole game, as far as the player's switches allow.</summary>
public sealed class SoundService : Behaviour
{
    /// <summary>Seconds of game time within which a clip does not start again, however many fighters ask for it.</summary>
    public const float MIN_INTERVAL = 0.1f;

    public required AudioSource bgMusic;
    public required AudioSource sound;

    private readonly Dictionary<AudioClip, double> _startTimes = [];

    /// <summary>A fade is over in one frame; the mixer sees to it that this does not click.</summary>
    private readonly float _fadeInOutTimeMax = 0;

    private SoundType _bgMusicName;
    private bool _fadeInning;
    private bool _fadeOuting;
    private float _fadeInOutTime;
    private Routine? _orderBgm;
    private float _volume = 1;

    public static SoundService Instance => SingleBehaviour.Of<SoundService>();

    public AudioClip? LoadAudioClip(SoundType soundType) => LoadResourceService.LoadAsset<AudioClip>(soundType.ToString());

    public void PlaySound(SoundType soundType, bool loop = false, float delay = 0, float volumeScale = 1) =>
        PlaySound(LoadAudioClip(soundType), loop, delay, volumeScale);

    /// <summary>The delay is in real time, so it runs out in a paused game too. A delayed sound never loops.</summary>
    public void PlaySound(AudioClip? clip, bool loop = false, float delay = 0, float volumeScale = 1)
    {
        if (clip is null || !IsOn(SettingType.sound))
            return;

        sound.Loop = loop;
        if (delay > 0)
        {
            StartRoutine(PlayLater(clip, delay, volumeScale));
            return;
        }

        if (GameTime.Now - _startTimes.GetValueOrDefault(clip) <= MIN_INTERVAL)
            return;
        _startTimes[clip] = GameTime.Now;
        if (loop)
        {
            sound.Clip = clip;
            sound.Play();
        }
        else
        {
            sound.PlayOneShot(clip, volumeScale);
        }
    }

    /// <summary>Starts a track, unless it is playing already. <paramref name="overrideMode"/> ends a running playlist.</summary>
    public void PlayBackgroundMusic(SoundType soundType, bool loop = true, bool overrideMode = true, float volume = 1)
    {
        _volume = volume;
        if (overrideMode)
            StopOrderedBgm();

        var restart = soundType != _bgMusicName || !bgMusic.IsPlaying || _fadeOuting;
        if (soundType != _bgMusicName)
            bgMusic.Clip = LoadAudioClip(soundType);
        _bgMusicName = soundType;
        bgMusic.Loop = loop;
        if (!restart || !IsOn(SettingType.music))
            return;

        bgMusic.Volume = 0;
        bgMusic.Play();
        (_fadeInning, _fadeOuting, _fadeInOutTime) = (true, false, 0);
    }

    public void StopBackgroundMusic()
    {
        if (_fadeOuting || !bgMusic.IsPlaying)
            return;
        (_fadeInning, _fadeOuting, _fadeInOutTime) = (false, true, 0);
        bgMusic.Volume = _volume;
    }

    /// <summary>Starts the current track again at full volume; one that is still playing plays on.</summary>
    public void ResumeBackgroundMusic()
    {
        if (IsOn(SettingType.music))
            _fadeOuting = false;
        PlayBackgroundMusic(_bgMusicName, bgMusic.Loop);
    }

    /// <summary>Plays the tracks in turn and loops the last.</summary>
    public void PlayOrderedBgm(SoundType[] music)
    {
        StopOrderedBgm();
        _orderBgm = StartRoutine(PlayInOrder(music));
    }

    public void StopOrderedBgm()
    {
        _orderBgm?.Stop();
        _orderBgm = null;
    }

    public void SetBackgroundVolume(float vol) => bgMusic.Volume = vol;

    public float GetBackgroundVolume() => bgMusic.Volume;

    protected override void OnCreate()
    {
        // Made on demand, rather than from its template, the service comes without sources.
        bgMusic ??= Object.Add(new AudioSource());
        sound ??= Object.Add(new AudioSource());
    }

    protected override void OnFirstFrame() => this.Sub(MessageId.change_setting_music, FollowMusicSwitch);

    protected override void OnUpdate()
    {
        if (!_fadeInning && !_fadeOuting)
            return;

        _fadeInOutTime += GameTime.Delta;
        if (_fadeInOutTime < _fadeInOutTimeMax)
        {
            var progress = _fadeInOutTime / _fadeInOutTimeMax;
            bgMusic.Volume = _fadeOuting ? _volume - progress : progress;
            return;
        }

        bgMusic.Volume = _fadeOuting ? 0 : _volume;
        if (_fadeOuting)
            bgMusic.Stop();
        _fadeInning = _fadeOuting = false;
    }

    private static bool IsOn(SettingType type) => PlayerService.SettingService.GetPlayerSetting(type);

    private void FollowMusicSwitch()
    {
        if (IsOn(SettingType.music))
            ResumeBackgroundMusic();
        else
            StopBackgroundMusic();
    }

    private IEnumerator<Pause> PlayLater(AudioClip clip, float delay, float volumeScale)
    {
        yield return Pause.UnscaledSeconds(delay);
        PlaySound(clip, volumeScale: volumeScale);
    }

    private IEnumerator<Pause> PlayInOrder(SoundType[] music)
    {
        foreach (var (index, track) in music.Index())
        {
            var isLast = index == music.Length - 1;
            PlayBackgroundMusic(track, loop: isLast, overrideMode: false);
            if (!isLast)
                yield return Pause.Seconds(bgMusic.Clip?.Length ?? 0);
        }
    }
}
