namespace UI;

/// <summary>A list of reward cells.</summary>
public sealed class ModuleShowItemRewards : UiBehaviour
{
    public required Template<ModuleItemReward> itemRewardSample;
    public required UiRect contentRect;

    private readonly CellList<ModuleItemReward> _itemRewards = new();

    public void InitData(IEnumerable<ResourceItem> rewards) => _itemRewards.Show(itemRewardSample, contentRect, rewards, (cell, item) =>
    {
        cell.InitData(item);
    });
}
