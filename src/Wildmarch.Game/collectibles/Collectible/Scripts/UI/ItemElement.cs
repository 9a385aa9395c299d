/*
 * Draws an item's level, fragments and pictures, and reports a tap with its id. InitData does all
 * the drawing, and the Enhanced message sends the cell through it again.
 */
namespace Collectible;

/// <summary>A cell of a collection's grid. It follows its item's enhancements, hidden or not.</summary>
public abstract class ItemElement : ItemView
{
    public required Image panelIcon;
    public required Image fragmentFill;
    public required Button clickBtn;
    public required SceneObject notOwnedObj;

    /// <summary>
    /// Derived from the level: the unowned entries of GetNotOwnedSorted have level 0, owned ones
    /// start higher.
    /// </summary>
    protected bool _notOwned;

    private Action<int>? _onClickAction;

    public int ItemId { get; private set; }

    public void InitData(OwnedItem item, Action<int>? onClickAction)
    {
        (ItemId, _notOwned, _onClickAction) = (item.Id, item.Level <= 0, onClickAction);
        ShowLevel(item, fragmentFill);
        levelTxt.SetActive(!_notOwned);
        notOwnedObj.SetActive(_notOwned);
        ShowPictures(Service.Config.GetItemRarityType(item.Id), canEnhance: Service.HasFragmentsForLevel(item));
    }

    protected abstract void ShowPictures(RarityType rarity, bool canEnhance);

    protected virtual void OnClickBtn() => _onClickAction?.Invoke(ItemId);

    protected override void OnCreate()
    {
        clickBtn.Clicked += OnClickBtn;
        // The message reaches every cell of the collection, so the handler compares ids.
        this.Sub(Service.Kind.Enhanced, (int id) => OnItemEnhance(id));
    }

    private void OnItemEnhance(int id)
    {
        // Reads the item afresh for its new level and hands the current click action back, since
        // InitData overwrites it.
        if (id == ItemId)
            InitData(Service.GetItemOrPlaceholder(id), _onClickAction);
    }
}
