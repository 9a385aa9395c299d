namespace Wildmarch.Content;

/// <summary>The reward toast and the reward window.</summary>
public static class RewardContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddWindow(ActivityType.activity_toast_reward, Toasts);
        catalogue.AddWindow(ModalType.modal_show_rewards, Rewards);
    }

    // The toasts rise to below the menu's "tap to start" and its hint, and so never cover them.
    private static SceneObject Toasts() => Kit.Window(root => new ActivityToastReward
    {
        contentParent = root.Node("toasts", Place.Center(0, 0, 0, -550)),
        element = new(() =>
        {
            var row = Kit.Cell("toast", 220, 220);
            row.Rays(Theme.Gold, Place.Center(480, 480));
            var cell = row.RewardCell(Place.Center(220, 220));

            // Taps go on to the window below.
            cell.clickBtn?.Enabled = false;
            return row.Add(new ToastRewardElement { rect = row, itemReward = cell });
        }),
    });

    // The window opens without a backdrop of its own, also over another window, so its shade is dark enough that the light and
    // the rewards stand out from whatever lies beneath. Its hint stands on a plate of its own, as there is always some text of
    // the window beneath where it stands, a quest's or a calendar's, and two texts in one place read as neither.
    private static SceneObject Rewards() => Kit.Window(root =>
    {
        root.Shade(0.86f);
        var close = root.TapArea(Place.Fill());
        root.Rays(Theme.Gold.WithAlpha(0.45f), Place.Center(1500, 1500));
        var column = root.CenteredColumn(Place.Center(1000, 1000, 0, 100), spacing: 60);
        column.Ribbon("rewards", Place.Sized(700, 150), Tone.Gold);
        var list = column.RewardList(Place.Sized(960, 0), cellSize: 200, columns: 4);
        var hint = root.Image(Theme.Toast, Place.Bottom(460, 104, 0, 338));
        hint.Rect.Text(LocalizeConstant.TAP_TO_CLOSE, TextLook.Outlined(52), Place.Fill(new Edges(24, 12)));
        hint.Pulsing();
        root.PopIn(list.Rect);
        return new ModalShowRewards
        {
            closeBtn = close,
            modalShowRewards = list,
            EnterTransition = new ScaleTransitionAnimationBehaviour1
            {
                uiAnimationCurve = root.Add(new UIAnimationCurve()),
                _beforeAlpha = 0,
            },
        };
    });
}
