namespace Preview;

/// <summary>A window about the item whose id is its argument; a chest's id is its rarity.</summary>
public abstract class ModalPreview : Modal
{
    public required Button closeBtn;

    protected abstract void Show(int id);

    protected override void OnCreate() => closeBtn.Clicked += () => UIService.CloseModal(Transform);

    protected override void Initialize(object?[] args)
    {
        if (args is [int id, ..])
            Show(id);
    }
}
