namespace Collectible;

/// <summary>The base of the cells and panels that show an item's level and fragments.</summary>
public abstract class ItemView : UiBehaviour
{
    public required Label levelTxt;
    public required Label fragmentTxt;

    protected abstract ICollectibleService Service { get; }

    protected void ShowLevel(OwnedItem item, Image fill)
    {
        var need = Service.Config.GetFragmentNeed(item.Level);
        levelTxt.Text = LocalizeService.GetLocalizedString(LocalizeConstant.LV_X, item.Level);
        fragmentTxt.Text = $"{item.Number}/{need}";
        fill.FillAmount = (float)item.Number / need;
    }
}
