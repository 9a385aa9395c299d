/*
 * Fills the piggy bank by playing a run, by OnSavingGem or by CheatSavingGem, and takes it through
 * its window or straight through the service. Taking it pays the saved gems, empties the bank and
 * raises its level, which in turn opens the next bonus. The numbers used belong to the levels: the
 * first can be taken from 60 and is full at 100, and the fifth is the last.
 */
using Campaign;
using PiggyBank;

namespace Wildmarch.Game.Tests;

/// <summary>Filling and taking the piggy bank, and its bonuses.</summary>
public sealed class PiggyBankTests : ShopTest
{
    private static PiggyBankService Bank => PlayerService.PiggyBankService;

    [Theory]
    [InlineData(105, 0)]
    [InlineData(202, 10)]
    public void A_run_saves_gems_once_the_bank_is_open_and_they_hop_into_its_button(int fullLevel, int saved)
    {
        Game.SkipTutorials();
        var run = Game.OpenLevel(fullLevel);
        Game.StartRun();
        Game.RunUntil(() => run.IsFinished, 120);
        Assert.Equal(saved, Bank.GetGemSaving());

        Game.Tap(Game.WaitFor<ModalCampaignResult>().closeBtn);
        // The icons are looked at as soon as the menu is back, since they fly for a short while
        // and must be gone three seconds later.
        var gems = Menu.piggyBtn.Object.Require<PiggyBankButtonCanPurchase>().gemIcons;
        Assert.Equal(saved > 0, gems.Exists(gem => gem.Object.IsActive));
        Game.Run(3);
        Assert.DoesNotContain(gems, gem => gem.Object.IsActive);
    }

    [Fact]
    public void The_bank_can_be_taken_from_its_minimum_and_then_shows_the_next_level()
    {
        var menu = Game.ReachAge(timeline: 2, age: 1);
        // One gem short of the minimum: the window opens but cannot be taken. The single gem added
        // later makes it 60.
        Bank.CheatSavingGem(59);
        var window = OpenWindow();
        Assert.False(window.purchaseBtn.Interactable);
        Assert.True(PlayerService.TutorialService.FirstTimeShowPiggyBank);
        Game.Tap(window.closeBtn);

        Bank.CheatSavingGem(1);
        window = OpenWindow();
        // The marker stands at the minimum's share of the bar, 60 of 100.
        Assert.Equal(0.6f * window.totalLength, window.minGemRect.AnchoredPosition.X, 1);
        var before = Gems;
        Game.Tap(window.purchaseBtn);

        Assert.Equal((before + 60, false), (Gems, window.purchaseBtn.Interactable));
        Assert.Equal(
            ["Level 2", "0", "120", "180", "270"],
            new[] { window.levelText, window.currentValueText, window.minValueText, window.maxValueText, window.newValueText }
                .Select(label => label.Text));
        Assert.False(menu.piggyBtn.Object.Require<PiggyBankButtonCanPurchase>().statusTxt.Object.IsActive);
        Relaunch();
        Assert.Equal((2, 0), (Bank.GetPiggyBankLevel(), Bank.GetGemSaving()));
    }

    [Fact]
    public void A_full_bank_says_so_and_saves_no_more_and_the_last_level_stays()
    {
        var label = Game.ReachAge(timeline: 2, age: 1).piggyBtn.Object.Require<PiggyBankButtonCanPurchase>().statusTxt;
        var changes = 0;
        // One message is expected in all, so saving into a full bank must stay silent.
        this.Sub(MessageId.piggy_bank_gem_saving_change, () => changes++);
        Bank.CheatSavingGem(95);
        // Set as if the bank had already been shown; filling it must clear the flag so that it can
        // be shown again.
        Bank.ShowInSeason = true;

        Bank.OnSavingGem();
        Bank.OnSavingGem();
        Assert.Equal((100, 1, false, true), (Bank.GetGemSaving(), changes, Bank.ShowInSeason, label.Object.IsActive));

        // Four purchases lead from level 1 to 5, and the two left over must not go beyond. Called
        // directly, the service raises the level of an empty bank too; the minimum is kept by the
        // window's button.
        for (var i = 0; i < 6; i++)
            Bank.OnPurchasePiggyBank();
        Assert.Equal((5, 500, false), (Bank.GetPiggyBankLevel(), Bank.GetMaxValueNextLevel(), label.Object.IsActive));
    }

    [Fact]
    public void A_bonus_opens_with_its_level_and_pays_once()
    {
        Game.ReachAge(timeline: 2, age: 1);
        Bank.CheatSavingGem(100);
        var window = OpenWindow();
        var cells = Scene.FindAll<PiggyBankBonusRewardElement>();
        Assert.Equal([true, false, false, false, false], cells.Select(cell => cell.btnCheckin.Interactable));

        Game.Tap(cells[0].btnCheckin);
        CloseRewards();
        Game.Tap(cells[0].btnCheckin);
        Assert.Contains(Text("logic_code_89"), Game.VisibleTexts);
        Assert.Equal((1, true, false), (Balance(MoneyType.key_card), cells[0].claimedGo.IsActive, Bank.CanClaimBonusReward()));
        // There are five bonuses, so 6 has no row and is refused with a code.
        Assert.Equal(LogicCode.PIGGY_BANK_BONUS_REWARD_NOT_HAVE_DATA, Bank.OnClaimBonusRewards(6).LogicCode);

        Game.Tap(window.purchaseBtn);
        Assert.True(cells[1].btnCheckin.Interactable && Bank.CanClaimBonusReward());
        Game.Tap(cells[1].btnPreview);
        Game.WaitFor<Preview.ModalPreviewMimicChestCard>();
    }

    [Fact]
    public void The_bonuses_scroll_to_the_level_and_a_level_without_a_row_is_an_empty_bar()
    {
        Game.ReachAge(timeline: 2, age: 1);
        Bank.OnPurchasePiggyBank();
        Bank.OnPurchasePiggyBank();
        Bank.CheatSavingGem(200);
        // Removed only after the bank has reached level 3 and holds 200 gems. The test relies on
        // LoadCsv giving the same table that the service reads; without the row, saving must add
        // nothing and the window must still open.
        LoadResourceService.LoadCsv<PiggyBankConfigData>().PiggyBankConfigMap.Remove(3);
        Bank.OnSavingGem();

        var window = OpenWindow();
        Game.Run(2);

        Assert.Equal((200, false), (Bank.GetGemSaving(), window.purchaseBtn.Interactable));
        Assert.Equal((0, 0), (window.progressFill.FillAmount, window.minGemRect.AnchoredPosition.X));
        // Index 2 is the third bonus, that of the current level; two seconds were allowed for the
        // scroll to centre it.
        var current = Scene.FindAll<PiggyBankBonusRewardElement>()[2];
        Assert.Equal(window.scroll.Viewport.Bounds.Center.X, current.Rect.Bounds.Center.X, 1f);
    }

    [Fact]
    public void The_bonuses_show_whole_cells_and_the_guide_covers_the_whole_window()
    {
        Game.ReachAge(timeline: 2, age: 1);
        Bank.OnPurchasePiggyBank();
        Bank.OnPurchasePiggyBank();
        var window = OpenWindow();
        // Checked both before and after the scroll has run. Comparing texts makes a failure name
        // the labels that were cut.
        Assert.Empty(Game.CutLabels.Select(label => label.Text));
        Game.Run(2);
        Assert.Empty(Game.CutLabels.Select(label => label.Text));

        Game.Tap(window.inforBtn);
        Game.WaitFor<ModalPiggyBankGuide>();

        Assert.Empty(Game.LabelsBehindModals.Select(behind => behind.Label.Text));
    }

    private ModalPiggyBank OpenWindow() => Open<ModalPiggyBank>(Menu.piggyBtn);
}
