/*
 * Loads a fighter's rig and skin and plays animations on its skeleton. InitData picks the rig,
 * with a fallback, and the play and queue methods then work on the tracks of that skeleton.
 * Signals that the skeleton raises while an animation runs are passed on through OnAnimationEvent,
 * to which OnBridgeAwake connects them.
 */
using Campaign;

namespace Character;

/// <summary>A fighter's figure: the rig of its character in the skin of its level, and its animations.</summary>
public class CharacterSpineBridge : CharacterPart
{
    public required string idleAnim;
    public required string runAnim;
    public required string dieAnim;

    /// <summary>Raised with the name of each signal that an animation passes.</summary>
    public event Action<TrackEntry, string>? OnAnimationEvent;

    public Transform MyTransform => Transform;

    /// <summary>
    /// Searched for on first use and then kept in the backing field. Inactive children count too,
    /// so the figure may be hidden at that moment.
    /// </summary>
    private Skeleton _skeletonAnimation => field ??= Object.GetInChildren<SkeletonVisual>(includeInactive: true)?.Skeleton
        ?? throw new InvalidOperationException($"'{Object}' has no skeleton.");

    public override void OnBridgeAwake() => RegisterAnimationEvent();

    public override void OnBridgeEnable() => _skeletonAnimation.ClearAll();

    public override void InitData()
    {
        // The id that the config returns picks the rig, so the figure shown can differ from the
        // fighter's own CharacterId.
        var shownId = LoadResourceService.LoadCsv<CampaignConfigData>().GetCharacterSpineRedirect(characterBridge.CharacterId);
        // Set-up throws only when both the wanted rig and that of character 101 are missing.
        var rig = LoadRig(shownId) ?? LoadRig(CharacterConstant.DEFAULT_CHARACTER)
            ?? throw new InvalidOperationException("The default character has no skeleton.");
        // The level itself is the skin's name, so a level 3 fighter wears the skin "3".
        _skeletonAnimation.Load(rig, characterBridge.Level.ToString());
    }

    /// <summary>
    /// Goes through the overload that checks what is playing, so repeated calls do not restart the
    /// loop.
    /// </summary>
    public void PlayIdle() => PlayAnimation(idleAnim, isLoop: true);

    public void PlayRun() => PlayAnimation(runAnim, isLoop: true);

    /// <inheritdoc cref="PlayAnimation(string, bool)"/>
    public TrackEntry? PlayDie() => PlayAnimation(dieAnim, isLoop: false);

    /// <summary>None when that animation is playing already.</summary>
    public TrackEntry? PlayAnimation(string animName, bool isLoop) =>
        IsPlayingAnimation(animName) ? null : PlayAnimation(CharacterConstant.ANIM_TRACK_INDEX, animName, isLoop);

    public bool IsPlayingAnimation(string animationName, int trackIndex = CharacterConstant.ANIM_TRACK_INDEX) =>
        _skeletonAnimation.IsPlaying(animationName, trackIndex);

    /// <summary>
    /// An empty name queues nothing and yields null, so a caller must allow for having no entry.
    /// </summary>
    public TrackEntry? AddAnimation(int trackIndex, string animationName, bool isLoop, float delay) =>
        animationName == "" ? null : _skeletonAnimation.Enqueue(trackIndex, animationName, isLoop, delay);

    public void AddEmptyAnimation(int trackIndex, float mixDuration, float delay) =>
        _skeletonAnimation.EnqueueRest(trackIndex, mixDuration, delay);

    public void ClearTrack() => _skeletonAnimation.Clear(CharacterConstant.ANIM_TRACK_INDEX);

    public void SetTimeScale(float timeScale) => _skeletonAnimation.TimeScale = timeScale;

    public void ChangeSkin(string skinName) => _skeletonAnimation.SetSkin(skinName);

    /// <summary>
    /// Starts the animation even if it is already playing, unlike the public overload. The time
    /// scale belongs to the whole skeleton, so each call replaces a speed set earlier, with 1 if
    /// none is given.
    /// </summary>
    protected TrackEntry? PlayAnimation(int trackIndex, string animationName, bool isLoop, float timeScale = 1)
    {
        // Checked before the time scale is touched, so an empty name leaves the running animation
        // and its speed alone.
        if (animationName == "")
            return null;
        SetTimeScale(timeScale);
        return _skeletonAnimation.Play(trackIndex, animationName, isLoop);
    }

    private static Rig? LoadRig(int characterId) =>
        LoadResourceService.LoadAsset<Rig>(CharacterHelper.GetCharacterSpinePath(characterId));

    // Once is enough: the skeleton keeps its listeners when it loads another rig.
    private void RegisterAnimationEvent() => _skeletonAnimation.Signalled += HandleAnimationStateEvent;

    private void HandleAnimationStateEvent(TrackEntry entry, string signal) => OnAnimationEvent?.Invoke(entry, signal);
}
