/*
 * Shows one item, chosen by InitData, and lets the player enhance it. The holder, name and rarity
 * depend on the id alone and are loaded once per item, while ReloadData runs again after each
 * successful enhancement.
 */
namespace Collectible;

/// <summary>The panel that shows the selected item of a collection.</summary>
public abstract class ItemDetail : ItemView
{
    public required Image holderIcon;
    public required Label nameTxt;
    public required Label rarityTxt;
    public required Image fragmentFillImg;
    public required Button enhanceBtn;
    public required SceneObject notOwnedBtn;

    /// <summary>0 until the panel is first filled.</summary>
    protected int ItemId { get; private set; }

    public void InitData(int itemId)
    {
        // Set first, because LoadHolder reads it and subclasses can read it in ReloadData.
        ItemId = itemId;
        LoadHolder();
        ReloadData();
    }

    public abstract void ReloadData();

    protected virtual void LoadHolder()
    {
        var rarity = Service.Config.GetItemRarityType(ItemId);
        holderIcon.Sprite = LoadIconService.LoadPanelRarity(rarity);
        nameTxt.Text = Service.Kind.NameOf(ItemId);
        rarityTxt.ShowRarity(rarity);
    }

    protected override void OnCreate() => enhanceBtn.Clicked += OnClickEnhance;

    private void OnClickEnhance()
    {
        // A refused enhancement changes nothing, so the panel is left as it is.
        if (UIService.Succeeded(Service.Enhance(ItemId)))
            ReloadData();
    }
}
