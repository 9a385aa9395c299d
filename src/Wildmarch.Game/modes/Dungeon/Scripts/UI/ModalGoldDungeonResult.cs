namespace Dungeon;

/// <summary>The result of a gold-dungeon run. The gold dungeon has no run yet, so nothing opens it.</summary>
public sealed class ModalGoldDungeonResult : DungeonResultModal
{
    protected override ResourceItem? Reward => PlayerService.DungeonService.GetCurrentSelectedGoldDungeonReward();
}
