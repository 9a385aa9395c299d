/*
 * Shows the number a runner needs and hands it to the runner's AllyDungeonGemBehaviour on touch.
 * The chest doesn't judge the result itself: it opens when dungeon_gem_finish_game arrives,
 * whoever publishes it.
 */
using Character;

namespace Gameplay;

/// <summary>The chest at the end of the gem dungeon, which opens for a runner whose number is at least its own.</summary>
public sealed class DungeonGemFinishLine : GameplayObjectBase, IInteractable
{
    public required WorldLabel valueTxt;
    public required SkeletonVisual _skeletonAnimation;
    public required string idleAnim, openAnim;

    private int _number;

    /// <summary>
    /// Unlike the overload of the base class, this one sets no layout row, sway or lock.
    /// </summary>
    public void InitData(int number)
    {
        _number = number;
        // PlayOpen hides the label, so a chest used again must show it anew.
        valueTxt.SetActive(true);
        valueTxt.Text = number.ToString();
        PlayIdle();
    }

    /// <summary>
    /// A fighter without that behaviour has no effect here.
    /// </summary>
    public void Interact(CharacterBridge characterBridge) =>
        characterBridge.GetCharacterBehaviour<AllyDungeonGemBehaviour>()?.OnReachFinishLine(_number);

    public bool IsPlayingAnimation(string animationName, int trackIndex = 0) =>
        _skeletonAnimation.Skeleton.IsPlaying(animationName, trackIndex);

    public void SetTimeScale(float timeScale) => _skeletonAnimation.Skeleton.TimeScale = timeScale;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Sub(MessageId.dungeon_gem_finish_game, PlayOpen);
    }

    private void PlayIdle()
    {
        if (!IsPlayingAnimation(idleAnim))
            PlayAnimation(0, idleAnim, true);
    }

    private void PlayOpen()
    {
        valueTxt.SetActive(false);
        if (!IsPlayingAnimation(openAnim))
            PlayAnimation(0, openAnim, false);
    }

    private void PlayAnimation(int trackIndex, string animationName, bool isLoop, float timeScale = 1)
    {
        // An empty name means that there is no animation to play; the current one goes on.
        if (animationName.Length == 0)
            return;
        // Each new animation resets the speed, undoing an earlier SetTimeScale.
        SetTimeScale(timeScale);
        _skeletonAnimation.Skeleton.Play(trackIndex, animationName, isLoop);
    }
}
