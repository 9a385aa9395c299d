using Wildmarch.Engine.Storage;

namespace SaveLoad;

/// <summary>
/// Tells the player of trouble with the saves once the game is up. When saving starts to fail, the window says why; later
/// failures only update it, so that a player who plays on is not stopped at every save, and the first save that works again
/// says so. Each damaged file whose record has started afresh is told once, with the place where it was put.
/// </summary>
public sealed class SaveWatch : Behaviour
{
    private int _seenFailures;
    private bool _isFailing;
    private int _toldDamaged;

    protected override void OnCreate() => Scene.Keep(Object);

    protected override void OnUpdate()
    {
        var saves = GameHost.Service<SaveStore>();
        if (saves.HoldsWrites)
            return;
        if (saves.Failure is null && _isFailing)
        {
            _isFailing = false;
            ModalSaveFailed.CloseShown();
            UIService.ShowToastNotification(LocalizeService.GetLocalizedString("save_failed_mended"), inRealTime: true);
        }
        else if (saves.Failure is not null && saves.FailedCommits != _seenFailures)
        {
            if (_isFailing)
                ModalSaveFailed.Refresh();
            else
                ModalSaveFailed.Open();
            _isFailing = true;
        }

        _seenFailures = saves.FailedCommits;
        if (saves.StartedAfresh.Count != _toldDamaged)
            TellDamaged(saves.StartedAfresh);
    }

    private void TellDamaged(IReadOnlyList<string> damaged)
    {
        List<string> places = [.. damaged.Skip(_toldDamaged)];
        _toldDamaged = damaged.Count;
        UIService.OpenModal(ModalType.modal_save_damaged, closeWhenClickOnBackDrop: false, args: [places]);
    }
}
