/*
 * Checks how often each VIP pack can be taken in a day and when its count comes back, and how the
 * VIP button and window first appear. The button is hidden until some pack has been bought, so the
 * tests begin by taking a starter pack through its service. They then tap packs in the window and
 * read the remaining counts from the cells, across midnights and relaunches.
 */
using Gameplay;
using VipPack;

namespace Wildmarch.Game.Tests;

/// <summary>The daily limits of the VIP packs.</summary>
public sealed class VipPackTests : ShopTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_pack_is_taken_up_to_its_limit_and_comes_back_the_next_day(bool closesOverNight)
    {
        PlayerService.StarterPackService.OnPurchaseStarterPack("starter_scout");
        Game.ReopenMainMenu();
        var cells = OpenWindow().listVipPackElements;
        Take(cells[0]);
        // The text reads what is left of the daily limit: one take turns the first pack's 2/2 into
        // 1/2.
        Assert.Equal(["1/2", "1/1", "1/1"], cells.Select(cell => cell.limitTxt.Text));
        // Takes the first pack a second time and the others once, which uses up every limit.
        cells.ForEach(Take);
        Assert.Equal((90, 1, 1), (Gems, Balance(MoneyType.key_card), Balance(MoneyType.key_ball)));

        // On the same day a relaunch must not give the counts back.
        Relaunch();
        var window = OpenWindow();
        Assert.DoesNotContain(window.listVipPackElements, cell => cell.purchaseBtn.Interactable);
        Game.Tap(window.btnClose);
        // Midnight passes once with the game closed and once with it running, since the counts
        // must return either way.
        if (closesOverNight)
            Relaunch(() => Game.Clock.Advance(TimeSpan.FromDays(1)));
        else
            Game.PassTime(TimeSpan.FromDays(1));

        Assert.Equal(["2/2", "1/1", "1/1"], OpenWindow().listVipPackElements.Select(cell => cell.limitTxt.Text));
    }

    [Fact]
    public void An_open_window_starts_the_counts_again_at_midnight()
    {
        PlayerService.StarterPackService.OnPurchaseStarterPack("starter_scout");
        Game.ReopenMainMenu();
        var window = OpenWindow();
        window.listVipPackElements.ForEach(Take);

        Game.PassTime(TimeService.NextDayMidNight - TimeService.CurrentTime);

        Assert.All(window.listVipPackElements, cell => Assert.True(cell.purchaseBtn.Interactable));
        Assert.Equal(["2/2", "1/1", "1/1"], window.listVipPackElements.Select(cell => cell.limitTxt.Text));
        // The countdown has begun a new day. Its seconds are left out, as they depend on the
        // frames run since midnight.
        Assert.StartsWith("23:59:", window.timeRemainUI.timeRemain.Text);
    }

    [Fact]
    public void The_first_pack_brings_the_button_and_the_window_offers_itself_only_once()
    {
        Assert.False(Menu.vipPackBtn.Object.IsActive);
        PlayerService.StarterPackService.OnPurchaseStarterPack("starter_scout");
        Packs.OnClaimFirstPurchaseBonus();
        Game.SkipTutorials();

        Game.Await(GameplayController.Instance.OpenGameplayMode(GameplayMode.campaign));
        Game.WaitFor<ModalVipPack>();
        Game.Relaunch();
        // Gives the window a second in which it could offer itself again, so that its absence
        // means something.
        Game.Run(1);

        Assert.Null(Game.FindWindow<ModalVipPack>());
        Assert.True(Menu.vipPackBtn.Object.IsActive);
    }

    /// <summary>
    /// Overloads the inherited Take, which looks a cell up by its id; ForEach(Take) picks this one
    /// by the type of the cells.
    /// </summary>
    private void Take(VipPackElement cell)
    {
        Game.Tap(cell.purchaseBtn);
        CloseRewards();
    }

    private ModalVipPack OpenWindow() => Open<ModalVipPack>(Menu.vipPackBtn);
}
