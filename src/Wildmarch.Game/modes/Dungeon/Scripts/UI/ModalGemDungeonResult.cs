/*
 * Supplies the selected gem level's reward to the shared result window and adds the losing sound.
 */
namespace Dungeon;

/// <summary>The result of a gem-dungeon run.</summary>
public sealed class ModalGemDungeonResult : DungeonResultModal
{
    protected override ResourceItem? Reward => PlayerService.DungeonService.GetCurrentSelectedGemDungeonReward();

    protected override void OnLost() => SoundService.Instance.PlaySound(SoundType.sound_lose);
}
