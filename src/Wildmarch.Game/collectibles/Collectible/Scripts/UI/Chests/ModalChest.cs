namespace Collectible;

/// <summary>A window that opens held chests. Its argument is the service's own entry, so a use shows in it at once.</summary>
public abstract class ModalChest : Modal
{
    public required ChestCounter counter;
    public required Button confirmBtn;
    public required Button closeBtn;

    protected HeldChest Chest
    {
        get => field ?? throw new InvalidOperationException("The window was opened without a chest.");
        private set;
    }

    protected override void OnCreate()
    {
        confirmBtn.Clicked += OnClickConfirm;
        closeBtn.Clicked += OnClickClose;
    }

    protected override void Initialize(object?[] args)
    {
        if (args is [HeldChest chest, ..])
            Chest = chest;
        counter.ShowHeld(Chest.Number);
    }

    protected abstract ResultCode Use(int number);

    protected void OnClickClose() => UIService.CloseModal(Transform);

    private void OnClickConfirm() => UIService.ShowRefusal(Use(counter.Number));
}
