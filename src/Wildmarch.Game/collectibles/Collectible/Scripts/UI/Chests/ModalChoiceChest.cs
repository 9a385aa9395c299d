/*
 * Keeps the selected item and passes it, with the counter's number, to the service when the player
 * confirms. Confirming is possible only while an item is selected.
 */
namespace Collectible;

/// <summary>Lets the player pick the item that choice chests give; it closes once they are opened.</summary>
public abstract class ModalChoiceChest(ICollectibleService service) : ModalChest
{
    private const int NONE = -1;

    public required ChestChoices choices;

    private int _selectingItem = NONE;

    protected override void Initialize(object?[] args)
    {
        base.Initialize(args);
        // Needs the chest that the base call has just stored. Clearing the selection comes last,
        // since it marks the cells made here.
        choices.Show(service, Chest.Rarity, OnSelectElement);
        OnSelectElement(NONE);
    }

    protected override ResultCode Use(int number)
    {
        var result = service.UseChoiceChest(Chest.Id, number, _selectingItem);
        // A refusal leaves the window open with its selection.
        if (result.IsSuccess)
            OnClickClose();
        return result;
    }

    private void OnSelectElement(int itemId)
    {
        _selectingItem = itemId;
        choices.Mark(itemId);
        confirmBtn.Interactable = itemId != NONE;
    }
}
