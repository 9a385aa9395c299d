/*
 * Closes itself through UIService at a click, and touches no piggy bank state.
 */
namespace PiggyBank;

/// <summary>Explains the piggy bank.</summary>
public sealed class ModalPiggyBankGuide : Modal
{
    public required Button closeBtn;

    protected override void OnCreate() => closeBtn.Clicked += () => UIService.CloseModal(Transform);
}
