namespace Sound;

/// <summary>Plays an effect each time it is enabled.</summary>
public sealed class PlaySoundObject : Behaviour
{
    public required SoundType soundType;
    public float delayTime;

    protected override void OnEnable() => SoundService.Instance.PlaySound(soundType, delay: delayTime);
}
