/*
 * Displays the rewards passed as the first argument, which must be a List of ResourceItem, and
 * plays the reward sound once per opening. It only shows them; granting is done elsewhere.
 */
namespace Resource;

/// <summary>Shows a list of rewards that have just been granted.</summary>
public sealed class ModalShowRewards : Modal
{
    public required Button closeBtn;
    public required ModuleShowItemRewards modalShowRewards;

    internal static void PlayRewardSound() => SoundService.Instance.PlaySound(SoundType.sound_reward, volumeScale: 0.5f);

    protected override void OnCreate() => closeBtn.Clicked += () => UIService.CloseModal(Transform, playAnim: false);

    protected override void Initialize(object?[] args)
    {
        modalShowRewards.InitData((List<ResourceItem>)args[0]!);
        PlayRewardSound();
    }
}
