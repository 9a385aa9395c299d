/*
 * Opens the cheat modal when its button is clicked.
 */
namespace Cheat;

/// <summary>Opens the developer panel.</summary>
public sealed class CheatButtonUI : Behaviour
{
    public required Button cheatBtn;

    protected override void OnCreate() => cheatBtn.Clicked += () => UIService.OpenPopup(ModalType.modal_cheat);
}
