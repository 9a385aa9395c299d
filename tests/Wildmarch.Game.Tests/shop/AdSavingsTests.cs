/*
 * Checks the rewards earned by the number of interstitials seen, using OnCheatWatchInter to set
 * the count without playing any. The service decides which thresholds can be claimed and which
 * five are shown, and the window draws its cells from that. Claims go through the window's button
 * or straight to OnClaim, whose code gives the reason for a refusal.
 */
using ForceAdsSaving;
using Gameplay;

namespace Wildmarch.Game.Tests;

/// <summary>The rewards for interstitials seen.</summary>
public sealed class AdSavingsTests : ShopTest
{
    private static ForceAdSavingService Savings => PlayerService.ForceAdSavingService;

    [Fact]
    public void One_claim_pays_all_reached_thresholds_and_the_window_moves_on()
    {
        Savings.OnCheatWatchInter(10);
        Game.Tap(Game.ReopenMainMenu().forceAdSavingBtn);
        var window = Game.WaitFor<ModalForceAdSaving>();
        // Ten seen reaches the first three thresholds; the other two cells are 15 and 20, which
        // lead the window after the claim.
        Assert.Equal([true, true, true, false, false], window.forceAdSavingElements.Select(cell => cell.canClaim.IsActive));

        Game.Tap(window.claimBtn);
        CloseRewards();

        Assert.Equal((50, 2, 2), (Gems, Balance(MoneyType.key_card), Balance(MoneyType.key_ball)));
        Assert.Equal(["15", "20", "30", "40", "50"], window.forceAdSavingElements.Select(cell => cell.requireText.Text));
        Assert.False(window.claimBtn.Interactable);
        // The relaunch shows that the claim was saved, not just held in memory.
        Relaunch();
        Assert.Equal(LogicCode.FORCE_AD_SAVING_NOT_HAVE_REWARD_TO_CLAIM, Savings.OnClaim().LogicCode);
    }

    [Theory]
    [InlineData(80, LogicCode.FORCE_AD_SAVING_NOT_HAVE_REWARD_TO_CLAIM)]
    [InlineData(81, LogicCode.FORCE_AD_SAVING_ALREADY_MAX_REWARD)]
    public void The_last_five_stay_once_all_is_claimed(int watched, int refusal)
    {
        Savings.OnCheatWatchInter(watched);

        // One claim pays no more than the five rows on show, so ten reached rows take two claims.
        Assert.Equal((5, 5), (Savings.OnClaim().rewards.Count, Savings.OnClaim().rewards.Count));

        // The last threshold is 80. Standing exactly on it gives the ordinary refusal; the code
        // for the maximum needs one more, 81.
        Assert.Equal(refusal, Savings.OnClaim().LogicCode);
        Assert.Equal([30, 40, 50, 65, 80], Savings.GetListKeyShow());
    }

    [Fact]
    public void A_short_table_shows_all_it_has()
    {
        var rows = Savings.GetForceAdsSavingData().ForceAdsSavingConfigData;
        // The keys are copied to a list first because the loop removes from the table it reads.
        // Four rows remain for five cells, so the last cell must hide.
        foreach (var threshold in rows.Keys.Skip(4).ToList())
            rows.Remove(threshold);

        var window = Open<ModalForceAdSaving>(ModalType.modal_ad_saving);

        Assert.Equal([true, true, true, true, false], window.forceAdSavingElements.Select(cell => cell.Object.IsActive));
    }

    [Fact]
    public void A_waiting_reward_is_offered_once_in_each_launch()
    {
        Savings.OnCheatWatchInter(2);
        Game.Await(GameplayController.Instance.OpenGameplayMode(GameplayMode.campaign));
        Game.Tap(Game.WaitFor<ModalForceAdSaving>().closeBtn);
        Game.Run(1);
        Assert.Null(Game.FindWindow<ModalForceAdSaving>());

        Game.Relaunch();
        Game.WaitFor<ModalForceAdSaving>();
    }
}
