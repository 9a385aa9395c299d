/*
 * Shows the ModalConfirmMessage that UIService.OpenModalPopupConfirm passes as the first argument.
 * A button only records the answer and asks for the close; OnExited then picks the action.
 */
namespace UI;

/// <summary>
/// A notice or a yes-or-no question. The answer's action runs once the window has left; a backdrop tap means no.
/// </summary>
public sealed class ModalConfirm : Modal
{
    public required Button yesBtn;
    public required Button noBtn;
    public required Label yesTxt;
    public required Label noTxt;
    public required Label contentTxt;
    public required Label titleTxt;

    private ModalConfirmMessage _message;
    private bool _isClickYes;

    protected override void OnCreate()
    {
        yesBtn.Clicked += () => Answer(yes: true);
        noBtn.Clicked += () => Answer(yes: false);
    }

    protected override void Initialize(object?[] args)
    {
        _message = (ModalConfirmMessage)args[0]!;
        // No is the starting answer, so a close without a button click runs the no action, if
        // there is one.
        _isClickYes = false;
        titleTxt.Text = _message.title;
        contentTxt.Text = _message.content;
        yesTxt.Text = _message.yesContent;
        noTxt.Text = _message.noContent;
        noBtn.SetActive(_message.haveNoBtn);
    }

    protected override void OnExited() => (_isClickYes ? _message.onYesAction : _message.onNoAction)?.Invoke();

    private void Answer(bool yes)
    {
        // The answer must be stored before the close is requested, because OnExited reads it.
        _isClickYes = yes;
        UIService.CloseModal(Transform);
    }
}
