using Preview;

namespace UI;

/// <summary>A list of reward cells; a tap on one opens its preview.</summary>
public sealed class ModuleShowItemRewards : UiBehaviour
{
    public required Template<ModuleItemReward> itemRewardSample;
    public required UiRect contentRect;

    private readonly CellList<ModuleItemReward> _itemRewards = new();

    public void InitData(IEnumerable<ResourceItem> rewards) =>
        _itemRewards.Show(itemRewardSample, contentRect, rewards, (cell, item) =>
        {
            cell.InitData(item);
            cell.SetOnClick(_ => PreviewService.ShowPreviewItem(item));
        });
}
