namespace UI;

/// <summary>
/// A modal that stops game time. However it is closed, time runs again unless another such modal is still open.
/// </summary>
public abstract class PausingModal : Modal
{
    private bool _holdsTime;

    protected override void Initialize(object?[] args)
    {
        _holdsTime = true;
        Startup.Initialize.Instance.SetTimeScale(0);
    }

    protected override void OnExited() => ReleaseTime();

    protected void Resume()
    {
        UIService.CloseModal(Transform);
        ReleaseTime();
    }

    private void ReleaseTime()
    {
        if (!_holdsTime)
            return;
        _holdsTime = false;
        if (!Scene.FindAll<PausingModal>().Exists(other => other._holdsTime))
            Startup.Initialize.Instance.SetTimeScale(TimeConstant.TIME_SCALE_DEFAULT);
    }
}
