/*
 * Opens mimic chests through the service and refreshes its count on the Used message, which
 * follows each successful use.
 */
namespace Collectible;

/// <summary>Opens mimic chests, and stays for more.</summary>
public abstract class ModalMimicChest(ICollectibleService service) : ModalChest
{
    public required ChestOdds odds;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Sub(service.Kind.MimicChest.Used, LoadNumber);
    }

    protected override void Initialize(object?[] args)
    {
        base.Initialize(args);
        LoadNumber();
        odds.Show(service, Chest.Rarity);
    }

    protected override ResultCode Use(int number) => service.UseMimicChest(Chest.Id, number);

    private void LoadNumber()
    {
        counter.ShowHeld(Chest.Number);
        // With none left the window stays open but cannot confirm. The counter keeps its number,
        // and the service refuses one above the held count.
        confirmBtn.Interactable = Chest.Number > 0;
    }
}
