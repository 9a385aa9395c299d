using Gameplay;

namespace UI;

/// <summary>Stops a run: resume it, or quit to the campaign.</summary>
public sealed class ModalPause : PausingModal
{
    public required Button quitBtn;
    public required Button resumeBtn;

    protected override void OnCreate()
    {
        quitBtn.Clicked += Quit;
        resumeBtn.Clicked += Resume;
    }

    private void Quit()
    {
        GameplayController.Instance.ReturnToCampaign();
        UIService.CloseModal(Transform);
    }
}
