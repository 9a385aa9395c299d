namespace UI;

/// <summary>
/// Tells that a save could not be read and has started afresh, and where the damaged files were put, with the backup when that was
/// damaged too.
/// </summary>
public sealed class ModalSaveDamaged : Modal
{
    public required Label placeTxt;
    public required Button okBtn;

    protected override void OnCreate() => okBtn.Clicked += () => UIService.CloseModal(Transform);

    /// <summary>Each folder once, then the names of what was put in it.</summary>
    protected override void Initialize(object?[] args) =>
        placeTxt.Text = string.Join("\n", ((IEnumerable<string>)args[0]!).GroupBy(Path.GetDirectoryName).SelectMany(
            folder => folder.Select(Path.GetFileName).Prepend(PathLines.Of(folder.Key + Path.DirectorySeparatorChar))));
}
