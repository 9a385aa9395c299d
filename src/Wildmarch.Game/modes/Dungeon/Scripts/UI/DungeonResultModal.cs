/*
 * Gives dungeon results a common window: the first argument picks the win or the loss view, and
 * subclasses supply the Reward and may react in OnLost. It only displays the reward and grants
 * nothing.
 */
using Gameplay;

namespace Dungeon;

/// <summary>Ends a dungeon run and leads back to the campaign.</summary>
public abstract class DungeonResultModal : Modal
{
    public required SceneObject titleWin;
    public required SceneObject titleLose;
    public required SceneObject rewardObj;
    public required Label gemEarnTxt;
    public required Button closeBtn;

    protected abstract ResourceItem? Reward { get; }

    protected virtual void OnLost() { }

    protected override void OnCreate() => closeBtn.Clicked += () =>
    {
        UIService.CloseModal(Transform, playAnim: false);
        GameplayController.Instance.ReturnToCampaign();
    };

    protected override void Initialize(object?[] args)
    {
        var isWin = (bool)args[0]!;
        titleWin.SetActive(isWin);
        rewardObj.SetActive(isWin);
        titleLose.SetActive(!isWin);
        // Reward is read just once, on opening, so a later change of the selected level leaves the
        // text alone; no reward shows "0".
        if (isWin)
            gemEarnTxt.Text = Reward?.ResourceBigNumber.GetValueTextInNormal() ?? "0";
        else
            OnLost();
    }
}
