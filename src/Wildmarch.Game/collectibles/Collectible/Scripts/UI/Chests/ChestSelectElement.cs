/*
 * Holds an item's id and reports it when tapped; the mark changes through OnSelect, not by the tap
 * itself.
 */
namespace Collectible;

/// <summary>One of the items that a choice chest offers.</summary>
public abstract class ChestSelectElement : UiBehaviour
{
    public required Image selectImg;
    public required Button selectBtn;

    private Action<int>? _onSelect;

    public int ItemId { get; private set; }

    public void InitData(int itemId, Action<int>? onSelect)
    {
        (ItemId, _onSelect) = (itemId, onSelect);
        // Comes after ItemId is set, so that LoadPicture can read it.
        LoadPicture();
        OnSelect(false);
    }

    public void OnSelect(bool isSelected) => selectImg.SetActive(isSelected);

    protected abstract void LoadPicture();

    /// <summary>
    /// Attached once; the fields are read at the tap, so a refilled cell reports its new item.
    /// </summary>
    protected override void OnCreate() => selectBtn.Clicked += () => _onSelect?.Invoke(ItemId);
}
