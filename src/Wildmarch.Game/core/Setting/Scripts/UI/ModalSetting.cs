namespace Setting;

/// <summary>The window with the three switches and the game's version.</summary>
public sealed class ModalSetting : Modal
{
    public required Button closeBtn;
    public required Label versionTxt;

    protected override void OnCreate() => closeBtn.Clicked += () => UIService.CloseModal(Transform, playAnim: false);

    protected override void Initialize(object?[] args) =>
        versionTxt.Text = $"{LocalizeService.GetLocalizedString("version")}: {GameHost.Version}";
}
