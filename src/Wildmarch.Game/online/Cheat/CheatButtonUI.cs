namespace Cheat;

/// <summary>Opens the developer panel.</summary>
public sealed class CheatButtonUI : Behaviour
{
    public required Button cheatBtn;

    protected override void OnCreate() => cheatBtn.Clicked += () => UIService.OpenModal(
        ModalType.modal_cheat, closeWhenClickOnBackDrop: true, backDropAlpha: UIService.DEFAULT_BACKDROP_ALPHA);
}
