/*
 * Checks when toasts appear, how long they stay, what they say and that they keep clear of other
 * things on the screen. Texts and rewards have separate rows, which the tests find in the scene
 * and read through Texts and Rewards. Most tests show a toast through the window service and then
 * run the game for chosen spans, so the lengths of those spans carry the meaning and cannot be
 * changed freely. Several rewards, or one when the caller asks for it, open a window instead of a
 * toast.
 */
using Campaign;
using Tutorial;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>Toasts of texts and of rewards.</summary>
public sealed class ToastTests : MenuTest
{
    private static IEnumerable<string> Texts => Scene.FindAll<ToastNotificationElement>().Select(row => row.contentTxt.Text);

    private static IEnumerable<string> Rewards =>
        Scene.FindAll<ToastRewardElement>().Select(row => row.itemReward.valueTxt!.Text);

    [Fact]
    public void A_text_that_comes_too_soon_is_dropped_and_a_faded_row_is_reused()
    {
        UIService.ShowToastNotification("first");
        var firstRow = Scene.Find<ToastNotificationElement>()!;
        Game.Run(1);
        UIService.ShowToastNotification("too soon");
        // The dropped text came 1 second after the first; the next comes at 1.6 seconds, late
        // enough to be shown.
        Game.Run(0.6f);
        UIService.ShowToastNotification("second");
        Assert.Equal(["first", "second"], Texts);

        // By now the first row is 3.2 seconds old and has faded, while the second, 1.6 seconds
        // old, is still shown.
        Game.Run(1.6f);
        UIService.ShowToastNotification("third");

        Assert.Equal(["second", "third"], Texts);
        // The new text sits in the very row that showed the first one, with its opacity restored
        // after the fade.
        Assert.Equal(("third", 1), (firstRow.contentTxt.Text, firstRow.holder.Alpha));
    }

    [Fact]
    public void A_refusal_on_the_main_menu_does_not_linger_over_the_run_that_starts_from_it_but_keeps_its_time()
    {
        Game.OpenLevel(CampaignHelper.GetFullLevel(1, 1), 12);
        // Without gold the upgrade is refused, and the refusal is the toast under test.
        SetBalance(MoneyType.gold, 0);
        Game.Tap(Menu.UpgradeButton(CampaignUpgradeType.attack).btn);
        var row = Assert.Single(Scene.FindAll<ToastNotificationElement>());
        Game.Run(0.3f);
        Assert.True(row.contentTxt.Rect.Bounds.Height > 0);

        Game.StartRun();
        Game.Run(0.3f);
        // The text loses its height once the run starts, but the row itself stays active until its
        // time is up: it still lives at 0.6 seconds and is gone by 2.8.
        Assert.Equal(0, row.contentTxt.Rect.Bounds.Height);
        Assert.True(row.Object.IsActive);
        Game.Run(2.2f);
        Assert.False(row.Object.IsActive);

        // A toast raised during the run is shown as usual; only the one carried over from the menu
        // was folded away.
        UIService.ShowToastNotification("over the run");
        Game.Run(0.3f);
        Assert.True(Assert.Single(Scene.FindAll<ToastNotificationElement>()).contentTxt.Rect.Bounds.Height > 0);
    }

    /// <param name="leavesRoom">Whether the modal leaves room above or below it for a toast.</param>
    [Theory]
    [InlineData(ModalType.modal_setting, true)]
    [InlineData(ModalType.modal_diary, false)]
    public void A_toast_over_a_modal_stands_clear_of_it_where_the_screen_has_room_and_shows_either_way(
        ModalType modal, bool leavesRoom)
    {
        UIService.OpenModal(modal);
        Game.Run(1);
        UIService.ShowToastNotification("an answer");
        UIService.ShowReward(new ResourceItem(ResourceType.money, (int)MoneyType.gem, 5));
        Game.Run(0.5f);

        Behaviour[] rows = [.. Scene.FindAll<ToastNotificationElement>(), .. Scene.FindAll<ToastRewardElement>()];
        Assert.Equal(2, rows.Length);
        // The pattern also accepts a row with no AlphaGroup, since nothing then fades it; only an
        // opacity of zero or less fails.
        Assert.All(rows, row => Assert.True(row.Object.Get<AlphaGroup>() is not { Alpha: <= 0 }, row.Object.Name));
        if (leavesRoom)
            Assert.Empty(Coverings.ToastsOnModals(Game));
    }

    /// <summary>
    /// With an empty parameter the message falls back to the general word for resources.
    /// </summary>
    [Theory]
    [InlineData("gold", "gold")]
    [InlineData("", "resources")]
    public void A_refusal_names_what_is_missing(string param, string key)
    {
        UIService.ShowLogicCode(LogicCode.NOT_ENOUGH_RESOURCES, param);

        Assert.Contains(Text(key), Assert.Single(Texts));
    }

    [Fact]
    public void Every_single_reward_has_its_toast_for_two_and_a_half_seconds()
    {
        UIService.ShowReward(GemReward(1));
        UIService.ShowRewards([GemReward(2)]);
        // An empty list must show neither a toast nor a window.
        UIService.ShowRewards([]);

        Game.Run(2.4f);
        Assert.Equal(["x1", "x2"], Rewards);
        // The toasts are there at 2.4 seconds and gone at 2.6, which brackets the two and a half
        // seconds.
        Game.Run(0.2f);
        Assert.Empty(Rewards.Concat(Modals));
    }

    /// <summary>
    /// With checkNumberReward false even a single reward opens the window, while the same list
    /// without that argument becomes a toast in the test above.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_reward_window_lists_its_items_and_closes_by_its_button(int count, bool checkNumberReward)
    {
        UIService.ShowRewards([.. Enumerable.Range(1, count).Select(GemReward)], checkNumberReward);
        var window = Game.WaitFor<ModalShowRewards>();
        Assert.Equal(count, window.Object.GetAllInChildren<ModuleItemReward>().Count);

        Game.Tap(window.closeBtn);
        Assert.Empty(Modals);
    }

    [Fact]
    public void Toasts_and_the_tutorial_dialog_come_to_rest_clear_of_tap_to_start_and_its_hint()
    {
        var menu = Game.VisibleLabels.Where(label => label.Text == Text("tap_to_start") || label.Text == Text("drag_to_steer"))
            .Select(label => label.Rect.Bounds).ToList();
        // Without both labels the comparison below would have nothing to collide with and would
        // pass for no reason.
        Assert.Equal(2, menu.Count);

        UIService.ShowToastNotification("a text");
        UIService.ShowReward(GemReward(1));
        Game.Await(TutorialHelper.ShowTutorialDialog("a tip"));
        // Lets the toasts and the dialog finish moving, as only their resting places have to be
        // clear.
        Game.Run(0.6f);

        UiRect[] resting =
        [
            Scene.Find<ToastNotificationElement>()!.rect, Scene.Find<ToastRewardElement>()!.rect,
            (UiRect)Scene.Find<ActivityTutorialDialog>()!.contentTxt.Transform.Parent!,
        ];
        // An overlap needs both a width and a height, so rectangles that merely touch along an
        // edge count as clear.
        Assert.All(resting, rest => Assert.DoesNotContain(menu, text => rest.Bounds.Intersect(text) is { Width: > 0, Height: > 0 }));
    }

    private static ResourceItem GemReward(int number) => new(ResourceType.money, (int)MoneyType.gem, number);
}
