namespace UI;

/// <summary>Tells that a save could not be read and has started afresh, and where the damaged files were put.</summary>
public sealed class ModalSaveDamaged : Modal
{
    public required Label placeTxt;
    public required Button okBtn;

    protected override void OnCreate() => okBtn.Clicked += () => UIService.CloseModal(Transform);

    protected override void Initialize(object?[] args) =>
        placeTxt.Text = string.Join("\n", ((IEnumerable<string>)args[0]!).Select(PathLines.Of));
}
