using Wildmarch.Engine.Storage;

namespace UI;

/// <summary>
/// Tells that progress cannot be saved, and why. Nothing is lost while the game runs: the player can try again, play on, with
/// every later save trying again, or quit.
/// </summary>
public sealed class ModalSaveFailed : PausingModal
{
    public required Label reasonTxt;
    public required Button retryBtn;
    public required Button quitBtn;
    public required Button closeBtn;

    private static SaveStore Saves => GameHost.Service<SaveStore>();

    private static ModalSaveFailed? Shown => Scene.Find<ModalSaveFailed>() is { IsClosing: false } shown ? shown : null;

    public static void Open() => UIService.OpenModal(ModalType.modal_save_failed, closeWhenClickOnBackDrop: false);

    /// <summary>Shows the latest failure, if the window is open.</summary>
    public static void Refresh() => Shown?.ShowReason();

    public static void CloseShown() => Shown?.Resume();

    protected override void OnCreate()
    {
        retryBtn.Clicked += Retry;
        quitBtn.Clicked += () => GameHost.Current.Quit(0);
        closeBtn.Clicked += Resume;
    }

    protected override void Initialize(object?[] args)
    {
        base.Initialize(args);
        ShowReason();
    }

    private void Retry()
    {
        Saves.Retry();
        if (Saves.Failure is null)
            return;
        ShowReason();

        // The game stands still while this window is open, so the answer must not wait for game time.
        UIService.ShowToastNotification(LocalizeService.GetLocalizedString("save_failed_again"), inRealTime: true);
    }

    private void ShowReason() => reasonTxt.Text = Saves.Failure is { } failure ? Reason(failure) : "";

    private static string Reason(SaveFailure failure) => failure.Kind switch
    {
        SaveFailureKind.DiskFull => LocalizeService.GetLocalizedString("save_failed_full"),
        SaveFailureKind.NotAllowed when failure.RefusedFile is { } file =>
            LocalizeService.GetLocalizedString("save_failed_file_not_allowed") + "\n" + PathLines.Of(file),
        SaveFailureKind.NotAllowed => LocalizeService.GetLocalizedString("save_failed_not_allowed")
            + "\n" + PathLines.Of(Path.GetDirectoryName(failure.Path)!),
        SaveFailureKind.InTheWay => LocalizeService.GetLocalizedString("save_failed_in_the_way", Path.GetFileName(failure.Path))
            + "\n" + PathLines.Of(failure.Obstacle ?? failure.Path),
        _ => LocalizeService.GetLocalizedString("save_failed_other", failure.Cause.Message),
    };
}
