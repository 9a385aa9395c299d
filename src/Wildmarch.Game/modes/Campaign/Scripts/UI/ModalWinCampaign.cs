/*
 * Plays the win sound and lists the ages, then, as a background task, brings up the chest if a
 * first-clear reward is due and centres the list on the current map's age. Either button closes
 * the window and opens the campaign mode.
 */
using Gameplay;

namespace Campaign;

/// <summary>Celebrates a cleared age, and brings up the chest with its first-clear reward.</summary>
public sealed class ModalWinCampaign : AgeListModal
{
    private const int STEP_DELAY_FRAMES = 10;

    public required ScrollView ageScroll;
    public required Button closeBtn;
    public required Button bgBtn;

    private int _fullLevel;

    protected override void OnCreate()
    {
        closeBtn.Clicked += () => OnClickClose().Forget();
        bgBtn.Clicked += () => OnClickClose().Forget();
    }

    protected override void Initialize(object?[] args)
    {
        SoundService.Instance.PlaySound(SoundType.sound_win);
        _fullLevel = (int)args[0]!;
        LoadAges(haveEffectShow: true);
        ScrollToCurrentAge().Forget();
    }

    private async GameTask ScrollToCurrentAge()
    {
        await Wait.Frames(this, STEP_DELAY_FRAMES);
        await ShowClearReward();
        var current = (int)PlayerService.CampaignService.GetCurrentMapType();
        // Cells are matched by the number behind the map type; without a match the list stays
        // where it is.
        if (_listElement.FirstOrDefault(cell => cell.AgeId == current) is { } currentCell)
            ageScroll.ScrollToCenter(currentCell.Rect);
    }

    private async GameTask ShowClearReward()
    {
        if (!PlayerService.CampaignService.CanShowFirstClearReward)
            return;
        // Comes on top of the wait in ScrollToCurrentAge, so the chest appears after 10 + 10 = 20
        // frames.
        await Wait.Frames(this, STEP_DELAY_FRAMES);
        await UIService.OpenModalAsync(
            ModalType.modal_win_age_reward, closeWhenClickOnBackDrop: true, backDropAlpha: UIService.DEFAULT_BACKDROP_ALPHA,
            args: [_fullLevel]);
    }

    private async GameTask OnClickClose()
    {
        // Awaited, so the mode opens only after the window's closing has completed.
        await UIService.CloseModalAsync(Transform, playAnim: false);
        await GameplayController.Instance.OpenGameplayMode(GameplayMode.campaign);
    }
}
